/*
 * Covers the reading of configuration tables: how cells are converted, which row answers for an
 * identifier, what a missing file does, and which file a language selects. Most tests start from
 * the bare setup and call Init themselves, so that one table is examined without a whole start.
 */
using LastSeen.Game;

namespace LastSeen.Tests;

public class TableTests
{
    [Fact]
    public void Cells_are_read_through_their_text_and_the_first_of_two_rows_wins()
    {
        // Text and numbers stand in for each other here: the text 7 becomes an identifier and the
        // number 12 becomes notes. One column name begins with a blank and must keep it to be
        // matched, and the unknown Extra column does no harm.
        const string shop = """
            {"datas":[
            {"Id":"7","ItemNotes":12,"ItemDescription":"","ItemDescriptionEnglish":"",
             "ItemKind":1,"ItemPictureID":0," PhysicalPower":"30","Extra":[]},
            {"Id":7,"ItemNotes":"","ItemDescription":"","ItemDescriptionEnglish":"",
             "ItemKind":1,"ItemPictureID":0," PhysicalPower":50}
            ]}
            """;
        using var player = new Player(Setup.Bare.With("Configs/ShopInfo.json", shop));

        ShopManager.Instance.Init();

        // The second row 7 stays in the list, yet the lookup gives the first one, with power 30
        // and not 50.
        Assert.Equal(2, ShopManager.Instance.GetDatas().Count);
        Assert.True(ShopManager.Instance.GetData(7) is { ItemNotes: "12", PhysicalPower: 30 });
        Assert.Null(ShopManager.Instance.GetData(8));
    }

    [Fact]
    public void Only_an_optional_table_may_be_missing()
    {
        using var player = new Player(Setup.Bare);
        // Start-up counts down the tables it still waits for. A required table that fails must
        // leave the count alone, while an optional one that is missing counts as done and lowers
        // it by one.
        var waitingFor = MainManager.Instance.NeedConfigCount;

        var failure = Assert.Throws<TableException>(new AbsentTable(optional: false).Init);
        Assert.Contains("Configs/Absent.json", failure.Message);
        Assert.Equal(waitingFor, MainManager.Instance.NeedConfigCount);

        new AbsentTable(optional: true).Init();
        Assert.Equal(waitingFor - 1, MainManager.Instance.NeedConfigCount);
    }

    [Theory]
    [InlineData(Language.English, "Cancel", "Configs/Summarys/SummaryInfo05_English")]
    [InlineData(Language.Chinese, "取消", "Configs/Summarys/SummaryInfo05")]
    public void Tables_follow_the_system_language(Language language, string cancel, string firstChapter)
    {
        using var player = new Setup { Language = language }.Returning().Launched();

        Assert.Equal((cancel, firstChapter), (Texts.Get(TextId.Cancel), Chapter.TablePath(Chapter.Tutorial)));
        // An unknown identifier gives null and a line in the log, not an exception.
        Assert.Null(LanguageManager.Instance.GetContent(42));
        Assert.Contains("LanguageManager GetContent.id=42 没有匹配到数据", player.LogLines);
    }

    /// <summary>
    /// Positions matter, so an empty or unreadable piece becomes 0 instead of being dropped:
    /// 5,,-7,x gives four entries. Only a wholly empty text gives null.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData(" 8 ", new[] { 8 })]
    [InlineData("5,,-7,x", new[] { 5, 0, -7, 0 })]
    public void A_list_of_identifiers_keeps_a_place_for_each_piece(string text, int[]? ids)
    {
        using var player = new Player(Setup.Bare);

        Assert.Equal(ids, Game.Tools.ArrayCurrentId(text));
    }

    /// <summary>
    /// Names a file that the content lacks, so that Init has to decide by IsOptional alone.
    /// </summary>
    private sealed class AbsentTable(bool optional) : ConfigTable<LanguageInfo>(row => row.Id)
    {
        protected override string TablePath => "Configs/Absent";

        protected override bool IsOptional => optional;
    }
}
