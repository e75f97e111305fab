/*
 * Checks the clothes, shop and goal tables against what the wardrobe and shop need. The first test
 * looks at the rows themselves. The second searches outfits: for each goal it adds one unlocked
 * item at a time to the free ones and asks CanMeet whether some outfit reaches the goal.
 */
namespace LastSeen.Tests;

public sealed partial class ShippedContentTests
{
    private const int Hair = 1;
    private const int Dress = 3;
    private const int Top = 4;
    private const int Bottom = 5;

    [Fact]
    public void The_wardrobe_and_the_shop_have_what_their_screens_expect() => InBothLanguages(tables =>
    {
        var clothes = tables.All["ClothesInfo"];
        foreach (var slot in clothes.GroupBy(item => item.Number("ClothesType")))
        {
            foreach (var item in slot)
            {
                Expect(item["ParamId"] == slot.First()["ParamId"], item, "a slot has one parameter");
                Expect(item.Has("ParamValue") && slot.Count(other => other["ParamValue"] == item["ParamValue"]) == 1,
                    item, "needs a value of its own");
            }
        }

        Expect(clothes.Any(item => item.Number("ClothesType") == Hair && IsFree(item)), "ClothesInfo", "no free hair");
        // The row is compared by reference, so the single offer of kind 1 must also be the table's
        // first row. The column name really begins with a space.
        Expect(tables.All["ShopInfo"].Where(item => item.Number("ItemKind") == 1).ToList() is [{ Id: 3000000 } offer]
            && offer == tables.All["ShopInfo"][0] && offer.Has(" PhysicalPower"), "ShopInfo", "wrong first row");
    });

    [Fact]
    public void Every_goal_can_be_met_with_one_bought_item_at_most() => InBothLanguages(tables =>
    {
        var clothes = tables.All["ClothesInfo"].Where(item => item.Flag("IsUnlock")).ToList();
        foreach (var goal in tables.All["ChangeAvatarInfo"])
            Expect(clothes.Any(bought => CanMeet(goal, clothes.Where(IsFree).Append(bought))), goal, "is out of reach");
    });

    private static bool IsFree(ShippedRow item) => item.Flag("IsADUnlock") && !item.Has("CostStrength");

    private static bool CanMeet(ShippedRow goal, IEnumerable<ShippedRow> owned)
    {
        var attributes = goal.Columns.Where(column => column.StartsWith("Attribute") && goal.Has(column)).ToList();
        var slots = owned.ToLookup(item => item.Number("ClothesType"));
        // A dress excludes a top and a bottom, so the two kinds of outfit are tried apart.
        return CanMeetWithout(Dress) || CanMeetWithout(Top, Bottom);

        bool CanMeetWithout(params int[] emptySlots)
        {
            // What is still missing after each way of filling the slots so far.
            List<int[]> shortfalls = [[.. attributes.Select(goal.Number)]];
            foreach (var slot in slots.Where(slot => !emptySlots.Contains(slot.Key)))
                shortfalls = [.. shortfalls.SelectMany(_ => slot, Wear).DistinctBy(left => string.Join(',', left))];
            return shortfalls.Any(left => left.Sum() == 0);
        }

        int[] Wear(int[] left, ShippedRow item) =>
            [.. left.Zip(attributes, (points, attribute) => Math.Max(0, points - item.Number(attribute)))];
    }
}
