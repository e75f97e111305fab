namespace LastSeen.Game;

/// <summary>The flash that shows energy being spent. It is in no pool, so it removes itself.</summary>
public sealed partial class StrengthReduce : Component
{
    public SpritePlay flipBook = null!;

    protected override void OnCreated() => flipBook.Finished += () => Prefabs.Destroy(Object);
}
