/*
 * Plays the wardrobe's file panel, where outfits are saved to slots with a picture, worn again or
 * overwritten, and where backgrounds and screenshots live. InFiles launches a setup, opens the
 * wardrobe and hands over to OpensDrawer, which a test calls again whenever it has left the panel
 * or restarted. Slot and ThumbnailOf read what the drawer shows, while Outfits reads the list
 * behind it, so a test can compare the two.
 */
using LastSeen.Game;
using static LastSeen.Tests.Wardrobes;

namespace LastSeen.Tests;

public class OutfitFileTests
{
    /// <summary>
    /// Goes through Instance at every use, so after a restart it reads the manager that is current
    /// then.
    /// </summary>
    private static List<ClothesFileInfo> Outfits => ClothesManager.Instance.AllClothesDataList;

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void Outfits_are_saved_with_a_picture_survive_a_restart_and_are_worn_and_overwritten(Language language)
    {
        using var player = InFiles(
            new Setup { Language = language }.Chosen(save => save.myClothesList = [Braids, Sundress]), "ChangeClothesButton");
        player.Taps(Slot(2)).Taps(Slot(3)).Taps("BackButton").WaitsForWardrobe().TapsClothes(Breton, Jeans, Beret);
        OpensDrawer(player, "ChangeClothesButton").Taps(Slot(1));
        Assert.NotEqual(Outfits[0].ClothesImageTostr, Outfits[1].ClothesImageTostr);

        OpensDrawer(player.Restarts().OpensWardrobe(), "ChangeClothesButton");
        // The pictures must come back from the save at their full size, and the third slot must
        // still be empty.
        Assert.Equal(
            [new Vector2(475, 592), new Vector2(475, 592), null],
            Enumerable.Range(0, 3).Select(i => ThumbnailOf(i)?.Size));
        // The numbers follow the items: Sundress 301 gives Dress=1 and Braids 102 gives Hair=2.
        // OnModel leaves out zeros, so this also shows that the top, jeans and beret came off.
        player.Taps(Slot(0)).Screenshots("wardrobe-outfits").Taps("ChangeButton");
        Assert.Equal("Dress=1 Hair=2", OnModel());

        player.Taps(Slot(1)).Taps("CoverButton").Taps("NO");
        Assert.Equal([Braids, Breton, Jeans, Beret], Outfits[1].ClothesList);
        // Slot 0 has just been worn, so overwriting slot 1 makes both outfits equal. The whole
        // list is compared, which also proves that the three slots tapped above left just two
        // outfits.
        player.Taps(Slot(1)).Taps("CoverButton").Taps("YES");
        Assert.Equal([[Braids, Sundress], [Braids, Sundress]], Outfits.Select(outfit => outfit.ClothesList));
    }

    [Fact]
    public void An_outfit_with_a_damaged_or_oversized_picture_still_works()
    {
        using var player = new Setup().Chosen().Launched().OpensWardrobe();
        var whole = Screen.Capture(new Rect(0, 0, 100, 100));
        // In order: no picture, text that cannot be decoded, an image without its last 200 bytes,
        // valid Base64 for 3,000,000 bytes that are no image, and a real picture 3000 wide.
        string?[] pictures =
        [
            null, "not Base64", Convert.ToBase64String(whole[..^200]), new string('A', 4_000_000),
            Convert.ToBase64String(Screen.Capture(new Rect(0, 0, 3000, 1))),
        ];
        Outfits.AddRange(pictures.Select(picture =>
            new ClothesFileInfo { ClothesList = [999, Pumps], ClothesImageTostr = picture }));
        // The outfits were put straight into the list, so the count that goes with it is set by
        // hand.
        ClothesManager.Instance.ClothesSaveNum = pictures.Length;

        OpensDrawer(player, "ChangeClothesButton").Taps(Slot(4)).Taps("ChangeButton");

        Assert.All(Enumerable.Range(0, pictures.Length), i => Assert.Null(ThumbnailOf(i)));
        Assert.Equal("Shoes=2", OnModel());
    }

    [Fact]
    public void A_background_unlocks_once_the_story_is_past_its_node_in_either_chapter()
    {
        var setup = new Setup()
            .WithTable<ClothesFileBgInfo>(
                "Configs/ClothesFileBgInfo",
                new() { IconId = 5811, BgId = 5801, PlotId = "602", UnlockId = "6021005" },
                new() { IconId = 5812, BgId = 5802, PlotId = "601,602", UnlockId = "0,6021004" },
                new() { IconId = 5813, BgId = 5803, PlotId = "603", UnlockId = "0" })
            .Chosen(save => save.BestID = [new() { plotID = 602, BestID = 6021005 }]);
        using var player = InFiles(setup, "ChangeBgButton");
        var entries = Shown("ChangeBgContent").Children;
        // The record stands at 6021005 in chapter 602. Entry 0 needs that very node and stays
        // locked, as the story must be past it; entry 1 needs 6021004 and opens through the second
        // of its chapters; entry 2 belongs to a chapter without a record.
        Assert.Equal([true, false, true], entries.Select(entry => entry.Find("Lock").Active));

        player.Taps(entries[1]).Screenshots("wardrobe-backgrounds").Taps(entries[0]).Sees("not begun").Taps("OkButton");

        OpensDrawer(player.Restarts().OpensWardrobe(), "ChangeBgButton");
        Assert.Same(Res.Picture(5802), Panels.Find(EnumScene.RELOADINGFILEPANEL)!.Child(0).Get<Image>().Picture);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_developer_takes_screenshots(bool developer)
    {
        using var player = InFiles(new Setup { Developer = developer }.Chosen(), "ChangeBgButton").Presses(Key.A)
            .Presses(Key.A);

        var second = Path.Combine(player.DataFolder, "Resources/ReloadingFileTextures/Screenshot_1.png");
        Assert.Equal(developer, File.Exists(second));
    }

    private static Player InFiles(Setup setup, string handle) => OpensDrawer(setup.Launched().OpensWardrobe(), handle);

    private static Player OpensDrawer(Player player, string handle) =>
        player.Taps("CameraButton").Taps(handle).Waits(1);

    /// <summary>
    /// Looked up anew at each call, so in a chain of taps the next slot is found only after the tap
    /// before it.
    /// </summary>
    private static SceneObject Slot(int place) => Shown("ChangeClothesContent").Child(place);

    private static Picture? ThumbnailOf(int place) => Slot(place).Find<Image>("Thumbnail").Picture;
}
