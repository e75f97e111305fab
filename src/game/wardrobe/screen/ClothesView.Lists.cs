/*
 * Sorts the clothes into one list per slot and turns a list into icons. UpDateAllClothes must fill
 * the lists before a tab opens one; the tab's handler then empties the content object and passes
 * the list to MadeClothesIcon. IsCloes decides which items appear, and CloseAllEnamyButton hides
 * tabs to suit the mall.
 */
namespace LastSeen.Game;

public sealed partial class ClothesView
{
    private const string IconLayout = "Prefabs/ClothesItem";

    /// <summary>The group and slot tabs, which the mall shows only where it has something to offer.</summary>
    public SceneObject[] AllClothesButton = [];

    private readonly List<ClothesInfo> hairList = [], MakeUpList = [];
    private readonly List<ClothesInfo> DressList = [], TopList = [], BottomList = [];
    private readonly List<ClothesInfo> SocksList = [], ShoesList = [];
    private readonly List<ClothesInfo> HeadList = [], NeckList = [], OtherList = [], EarList = [];

    /// <summary>
    /// True in the closet, which lists the free items; false in the mall, which lists the locked ones.
    /// </summary>
    private bool IsCloes = true;

    /// <summary>
    /// Searched anew at each read, so the result holds the icons present at that moment.
    /// </summary>
    public List<ClothesItem> Icons => [.. Content.ComponentsInTree<ClothesItem>()];

    private SceneObject Content => Object.Find("ClothesContent");

    public void UpDateAllClothes()
    {
        Clothes.MarkUnlocked();
        foreach (var slot in Enum.GetValues<ClothesSlot>())
        {
            // The lists are emptied and refilled in place, so running this again adds no
            // duplicates.
            ListOf(slot).Clear();
            ListOf(slot).AddRange(Clothes.clothesList.Where(item => item.Slot == slot));
        }
    }

    public void CloseAllEnamyButton(bool isCloset)
    {
        var stocked = SlotTab.All.Where(tab => ListOf(tab.Slot).Exists(item => !item.IsFree));
        // A tab's whole way is kept, so its group stays reachable. If only Socks has an item that
        // is not free, its way [4, 8] leaves the foot group and the socks tab visible.
        var mallTabs = stocked.SelectMany(tab => tab.Way).ToHashSet();
        foreach (var (i, tab) in AllClothesButton.Index())
            tab.Active = isCloset || mallTabs.Contains(i);
    }

    public void MadeClothesIcon(List<ClothesInfo> list)
    {
        if (list.Count == 0)
            Log.Info("数据为空");

        // Both views demand IsUnlock; the closet then takes the free items and the mall those that
        // are not free.
        foreach (var item in list.Where(item => item.IsUnlock && item.IsFree == IsCloes))
        {
            var icon = Layout.Create(IconLayout, Content);
            icon.Get<ClothesItem>().GetData(item.Id, Heroine.Parameter(item.ParamId));
        }
    }

    /// <summary>
    /// A new ClothesSlot value needs an arm here, since UpDateAllClothes walks the whole enum and
    /// would throw.
    /// </summary>
    private List<ClothesInfo> ListOf(ClothesSlot slot) => slot switch
    {
        ClothesSlot.Hair => hairList,
        ClothesSlot.Makeup => MakeUpList,
        ClothesSlot.Dress => DressList,
        ClothesSlot.Top => TopList,
        ClothesSlot.Bottom => BottomList,
        ClothesSlot.Socks => SocksList,
        ClothesSlot.Shoes => ShoesList,
        ClothesSlot.Head => HeadList,
        ClothesSlot.Neck => NeckList,
        ClothesSlot.Other => OtherList,
        ClothesSlot.Ear => EarList,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };
}
