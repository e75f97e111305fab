namespace LastSeen.Game;

// Who is on stage, and where.
public sealed partial class PlotManager
{
    private const int LeftSide = 0;
    private const int RightSide = 1;
    private const int Behind = -2;
    private const int InFront = -1;
    private const float FocusShift = 0.3f;
    private const float FocusSeconds = 0.2f;

    /// <summary>The sheep, whose states cannot be blended.</summary>
    private const string UnblendedModel = "SJ";

    private static readonly string[] CentredModels = [UnblendedModel, "AYYA"];
    private static readonly Vector2 AlonePlace = new(0.6f, -2.3f);
    private static readonly Vector2 RightPlace = new(1.4f, -2.3f);
    private static readonly Vector2 LeftPlace = new(-1.4f, -2.3f);

    /// <summary>The animators of the characters on stage; the first is the one in focus.</summary>
    private readonly Animator?[] animator = new Animator?[2];

    private SceneObject modelParent = null!;

    /// <summary>The characters on stage, the one on the right first.</summary>
    private int[] ModelResIDs = [];

    /// <summary>The models that this screen has made, by file name.</summary>
    public Dictionary<string, SceneObject> ModelDic { get; } = [];

    /// <summary>Places and animates the characters of a node.</summary>
    public void ModelController(string Ids, string AnimIds)
    {
        var cast = CastOf(Ids);
        // Two people who only take turns keep their sides.
        if (cast.Length > 0 && !Enumerable.Reverse(cast).SequenceEqual(ModelResIDs))
            ModelResIDs = cast;

        SetTalking(false);
        var models = cast.Select(ModelLoad).OfType<SceneObject>().ToList();
        foreach (var absent in ModelDic.Values.Except(models))
            absent.Active = false;
        for (var slot = 0; slot < animator.Length; slot++)
            animator[slot] = models.ElementAtOrDefault(slot)?.TryGet<Animator>();

        if (models is [var first, var second])
        {
            var keepsRight = cast[0] == ModelResIDs[0];
            first.LocalPosition = keepsRight ? RightPlace : LeftPlace;
            second.LocalPosition = keepsRight ? LeftPlace : RightPlace;
            PositionConversion(first, second);
        }
        else
        {
            modelParent.StopTweens();
            modelParent.LocalPosition = Vector2.Zero;
        }

        Animation(Ids, AnimIds);
        SetTalking(IsCharacterName(Story.CurrentNode?.Speaker));
    }

    /// <summary>Scales the characters, and the jigsaw with them: to nothing while the background pans.</summary>
    public void ModelController(float ve_x, float ve_y)
    {
        modelParent.Scale = new Vector2(ve_x, ve_y);
        Panels.Find(EnumScene.JIGSAWPUZZLE)?.Scale = modelParent.Scale;
    }

    /// <summary>The models that a node's column names, as many as there are places.</summary>
    private int[] CastOf(string? ids) => ids is not { Length: >= 2 } ? [] : [.. Tools.IdList(ids).Take(animator.Length)];

    /// <summary>Makes the models that a node shows, out of sight, so that showing them later costs little.</summary>
    private void MakeCastOf(SummaryInfo? node)
    {
        foreach (var id in CastOf(node?.ModelRes))
        {
            if (!ModelDic.ContainsKey(Res.FileName(id) ?? "") && ModelLoad(id) is { } model)
                model.Active = false;
        }
    }

    /// <summary>Shows a model at the place where it stands alone; null when there is no such model.</summary>
    public SceneObject? ModelLoad(int id)
    {
        var name = Res.FileName(id) ?? "";
        if (!ModelDic.TryGetValue(name, out var model))
        {
            if (Res.Load<Rig>(id) is not { } rig)
            {
                Report($"There is no model {Res.Describe(id)}.");
                return null;
            }

            ModelDic[name] = model = rig.Create(modelParent);
            model.Name = name;
            model.Get<RigModel>().SortingOrder = Behind;
        }

        model.Active = true;
        model.LocalPosition = CentredModels.Contains(name) ? Vector2.Zero : AlonePlace;
        return model;
    }

    /// <summary>0 when the first of two characters stands on the left, else 1.</summary>
    public int CurrentSpeaker(string Modelids) =>
        Tools.IdList(Modelids).Length > 1 && animator[0]?.Object.LocalPosition.X < 0 ? LeftSide : RightSide;

    /// <summary>Brings a character to the front and towards the middle.</summary>
    private void PositionConversion(SceneObject inFocus, SceneObject other)
    {
        inFocus.Get<RigModel>().SortingOrder = InFront;
        other.Get<RigModel>().SortingOrder = Behind;
        modelParent.StopTweens();
        modelParent.MoveLocal(new Vector2(inFocus.LocalPosition.X < 0 ? FocusShift : -FocusShift, 0), FocusSeconds);
    }
}
