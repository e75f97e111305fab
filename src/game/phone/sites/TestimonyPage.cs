namespace LastSeen.Game;

/// <summary>A fixed page that can hold the testimony of a search page.</summary>
public abstract class TestimonyPage : FixedPage
{
    /// <summary>The search page whose testimony the button picks up.</summary>
    public int ID;
    public Button? button;

    public void ShowKeyWord()
    {
        if (SearchPageManager.Instance.GetData(ID) is { } page)
            Testimony.PickUp(page.Testimony(), page.SearchKeys, "", page.PlayerOS);
        else
            Log.Error($"{Object.Name} picks up search page {ID}, which does not exist.");
    }

    protected void BindTestimony()
    {
        if (button is null)
            return;

        button.Clicked += ShowKeyWord;
        ClueTag.MarkOn(button, ID);
    }
}
