/*
 * Checks the wardrobe outside a story goal: wearing clothes, moving between pages, unlocking items
 * and reading attributes. Each test launches a save whose appearance is already chosen, opens the
 * wardrobe and taps icons. Results are read from three places that must agree: the list of worn
 * ids, the parameters on the model and the marks on the icons. Unlocks end up in
 * ClothesManager.Instance.PlayerAdClothes.
 */
using LastSeen.Game;
using static LastSeen.Tests.Wardrobes;

namespace LastSeen.Tests;

public class DressingTests
{
    [Fact]
    public void Clothes_are_worn_swapped_and_taken_off_and_a_dress_excludes_separates()
    {
        using var player = new Setup().Chosen().Launched().OpensWardrobe();
        // Without a goal there is nothing to go out for or to look up, so neither button may
        // answer.
        Assert.False(player.CanTap("GoButton") || player.CanTap("charAndGoalButton"));

        (int Tapped, int[] Worn, string Model)[] steps =
        [
            (Bob, [Bob], "Hair=1"),
            (Braids, [Braids], "Hair=2"),
            (Braids, [], ""),
            (Breton, [Breton], "Top=1"),
            (Jeans, [Breton, Jeans], "Bottom=1 Top=1"),
            (Sundress, [Sundress], "Dress=1"),
            (BlackDress, [BlackDress], "Dress=2"),
            (Jeans, [Jeans], "Bottom=1"),
        ];
        // The rows form a chain, each starting from what the last one left. Jeans after the black
        // dress gives only jeans: the Breton top that the first dress pushed out does not come
        // back.
        foreach (var (tapped, worn, model) in steps)
        {
            player.TapsClothes(tapped);
            Assert.Equal(worn, Worn);
            Assert.Equal(model, OnModel());
            // Checks each listed icon, so a mark left on a piece that was swapped out fails too.
            Assert.All(
                player.Wardrobe().Icons,
                icon => Assert.Equal(worn.Contains(icon.currentId), icon.Object.Find("Worn").Active));
        }

        player.Screenshots("wardrobe-closet").Taps("backButton").ReachesHome().Steps();
        // By now home must have dealt with the reload request, and the wardrobe's model must be
        // gone from the scene.
        Assert.False(ClothesManager.Instance.IsHomePageToReload);
        Assert.Null(SceneObject.FindInScene("NZModelParent"));
    }

    [Fact]
    public void A_list_opened_while_the_last_one_slides_away_keeps_exactly_its_own_icons()
    {
        using var player = new Setup().Chosen().Launched().OpensWardrobe().BrowsesTo(Breton);

        // The first tap sends the open list away, and twelve steps later it is still sliding when
        // the dress tab is tapped. Icons of the old list must not end up in the new one.
        player.TapsAt(0, 0).Steps(12).TapsAt(Shown("di_dress").WorldPosition - new Vector2(70, 0)).Waits(1);

        Assert.Equal([Sundress, BlackDress], player.Wardrobe().Icons.Select(icon => icon.currentId));
    }

    [Fact]
    public void One_tap_goes_back_from_a_page_that_a_double_tap_opened()
    {
        using var player = new Setup().Chosen().Launched().OpensWardrobe().Taps("di_Clothes").Waits(0.4f);
        var tab = Shown("di_dress").WorldPosition - new Vector2(70, 0);

        // The position was taken beforehand, so the second tap lands on the same spot while the
        // page is already opening.
        player.TapsAt(tab).TapsAt(tab).Waits(0.4f);
        // A list filled twice would hold four icons.
        Assert.Equal(2, player.Wardrobe().Icons.Count);

        // One step leaves the list and one leaves the tabs. Had the double tap opened the page
        // twice, the mall button would still be out of reach.
        Assert.True(player.TurnsPageBack().TurnsPageBack().CanTap("di_Mall"));
    }

    [Fact]
    public void The_mall_shows_only_the_tabs_that_lead_to_something_locked()
    {
        using var player = new Setup().Chosen().Launched();
        var clothes = ClothesManager.Instance;
        // Everything but two items is made owned, so these two alone decide which tabs remain.
        clothes.PlayerAdClothes.AddRange(clothes.clothesList.Select(item => item.Id).Except([Waves, 1103]));

        player.OpensWardrobe().Taps("di_Mall");

        Assert.Equal(
            ["di_faceBtn", "di_accsBtn", "di_hair", "di_ear"],
            player.Wardrobe().AllClothesButton.Where(tab => tab.Active).Select(tab => tab.Name));
    }

    [Fact]
    public void Energy_unlocks_an_item_for_good_and_too_little_leads_to_the_shop()
    {
        // The energy equals the price exactly, which checks that 15 is enough for 15 and leaves 0.
        using var player = new Setup().Chosen(save => save.Strength = 15).Launched().OpensWardrobe();

        player.BrowsesTo(Ponytail).Screenshots("wardrobe-mall").TapsClothes(Ponytail).Sees("Spend 15 energy")
            .Taps("OkButton");
        Assert.Equal((0, "0"), (Energy.Amount, player.Wardrobe().EnergyText.Value));

        // A crash gives the game no orderly exit, so the unlock must have been saved when it was
        // bought. The tap then wears the item without a question.
        player.Crashes().OpensWardrobe().TapsClothes(Ponytail);
        Assert.Equal("Hair=3", OnModel());

        player.TapsClothes(303).Sees("enough energy");
        Assert.True(Panels.IsPooled(EnumScene.SHOP));
    }

    [Theory]
    [InlineData(Ponytail, 40, 25)]
    [InlineData(203, 20, 10)]
    public void Two_open_questions_neither_charge_twice_nor_overdraw(int second, int energy, int left)
    {
        using var player = new Setup().Chosen(save => save.Strength = energy).Launched().OpensWardrobe();
        // The icon is kept in a variable because browsing to the second item may replace the list
        // that holds it.
        var first = player.BrowsesTo(Ponytail).IconOf(Ponytail)!;
        var other = player.BrowsesTo(second).IconOf(second)!;

        // The handlers are called directly, so that both questions are open before either is
        // answered.
        first.ChangeClothesBtnClick();
        other.ChangeClothesBtnClick();
        player.Taps("OkButton").Taps("OkButton");

        // With the same item twice, 40 - 15 = 25 shows a single charge. With 203, 20 - 10 = 10 is
        // left, too little for the other item at 15, so only 203 is unlocked.
        Assert.Equal(left, Energy.Amount);
        Assert.Equal([second], ClothesManager.Instance.PlayerAdClothes);
    }

    [Fact]
    public void Only_an_advertisement_watched_to_its_end_unlocks()
    {
        using var player = new Setup().Chosen().Launched().OpensWardrobe();

        // Closing the advertisement early gives a notice and no unlock.
        player.TapsClothes(Waves).Taps("OkButton").Taps("CloseAdvert").Sees("no reward").Taps("OkButton");
        Assert.Empty(ClothesManager.Instance.PlayerAdClothes);

        // The icon is looked up anew on each check, so the wait also works if the list is rebuilt
        // after the reward.
        player.TapsClothes(Waves).Taps("OkButton")
            .WaitsUntil(() => !player.IconOf(Waves)!.Object.Find("Advert").Active);
        player.TapsClothes(Waves);
        Assert.Equal("Hair=4", OnModel());
    }

    [Fact]
    public void Hearts_and_gauge_follow_the_attribute_view()
    {
        using var player = new Setup().Chosen().Launched().OpensWardrobe().TapsClothes(Braids, Sundress);

        (string Caption, string Hearts, int? Score)[] views =
        [
            ("Chic", "", 0), ("Pure", "pure Half", 20), ("Posh", "", 0), ("Cool", "", 0), ("Cute", "cute", 15),
            ("Bold", "", 0), ("All styles", "pure cute", null),
        ];
        foreach (var (caption, hearts, score) in views)
        {
            player.Taps("CharmViewButton");
            // Single demands that each heart has exactly one active part, whose name tells its
            // kind. "pure Half" is thus one full heart and a half one.
            var drawn = player.IconOf(Sundress)!.HeartParent.Children
                .Select(heart => heart.Children.Single(part => part.Active).Name);
            Assert.Equal((caption, hearts), (Shown("ViewName").Get<Text>().Value, string.Join(' ', drawn)));
            // The gauge rises 1.15 units a point, so 20 points stand at 23. For all styles the
            // score is null, and so is the product, which matches only if no gauge is found.
            Assert.Equal(score * 1.15f, SceneObject.FindInScene("Level")?.LocalPosition.Y);
        }
    }

    [Fact]
    public void A_save_with_unknown_clothes_parameters_and_appearance_shows_what_it_can()
    {
        // Row 1 is sound, row 2 has a parameter the model does not know, row 3 has no value, and
        // row 4 is not unlocked for the wardrobe.
        ClothesInfo[] rows =
        [
            new() { Id = 1, ClothesType = 1, ParamId = "Hair", ParamValue = 2, IsUnlock = true, IsADUnlock = true },
            new() { Id = 2, ClothesType = 4, ParamId = "Wings", ParamValue = 1, IsUnlock = true, IsADUnlock = true },
            new() { Id = 3, ClothesType = 4, ParamId = "Top", IsUnlock = true, IsADUnlock = true },
            new() { Id = 4, ClothesType = 4, ParamId = "Top", ParamValue = 1, IsADUnlock = true },
        ];
        using var player = new Setup().WithTable("Configs/ClothesInfo", rows)
            .Chosen(save => (save.Race, save.myClothesList, save.PlayerAdClothes) = (77, [999, 2, 1], [998]))
            .Launched().OpensWardrobe();
        Assert.Equal("Hair=2", OnModel());

        // Item 2 is worn, so the tap takes it off. Item 3 has no value and brings up the notice
        // instead of being worn.
        player.TapsClothes(2, 3).Sees("当前服装无数据");

        // The unknown id 999 stays in the worn list although it has no row to show.
        Assert.Equal([999, 1], Worn);
        Assert.Null(player.IconOf(4));
    }
}
