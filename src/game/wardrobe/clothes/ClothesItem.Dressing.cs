namespace LastSeen.Game;

public sealed partial class ClothesItem
{
    public void ChangeClothes()
    {
        if (row.ParamValue != 0)
            wardrobe.Heroine.Set(paramt, row.ParamValue);
    }

    public void CleanClothes() => wardrobe.Heroine.Set(paramt, 0);

    /// <summary>Takes off what cannot be worn with this item: a dress goes with neither a top nor a bottom.</summary>
    public void SpecialClothes()
    {
        if (row.Slot == ClothesSlot.Dress)
        {
            ClothesInfo?[] separates = [WornIn(ClothesSlot.Top), WornIn(ClothesSlot.Bottom)];
            foreach (var separate in separates.OfType<ClothesInfo>())
            {
                TakeOff(separate);
                Log.Info($"执行1{Clothes.myClothesList.Count}");
            }
        }
        else if (row.Slot is ClothesSlot.Top or ClothesSlot.Bottom && WornIn(ClothesSlot.Dress) is { } dress)
        {
            Log.Info($"执行{dress.ParamId}{Clothes.myClothesList.IndexOf(dress.Id)}");
            TakeOff(dress);
            Log.Info("1111");
        }
    }

    private static ClothesInfo? WornIn(ClothesSlot slot) => Clothes.WornRows.Find(item => item.Slot == slot);

    private void Dress()
    {
        var worn = WornIn(row.Slot);
        if (worn?.Id == row.Id)
        {
            Clothes.myClothesList.Remove(row.Id);
            CleanClothes();
        }
        else
        {
            // The items of a slot share one parameter, so the new value is all that a swap needs.
            ChangeClothes();
            if (worn is null)
                SpecialClothes();
            else
                Clothes.myClothesList.Remove(worn.Id);
            Clothes.myClothesList.Add(row.Id);
            wardrobe.ChangeClothesAnimation(row.AnimationRes);
        }

        wardrobe.Icons.ForEach(icon => icon.ShowMarks());
    }

    private void TakeOff(ClothesInfo item)
    {
        wardrobe.RestAppointClothes(item.ParamId, 0);
        Clothes.myClothesList.Remove(item.Id);
    }
}
