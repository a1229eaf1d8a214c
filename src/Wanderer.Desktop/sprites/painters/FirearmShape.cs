namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// The ranges one kind of firearm is drawn within, in icon pixels: the receiver's length and
/// height, the barrel's length, and which stocks, magazines and sights it may carry.
/// </summary>
internal sealed record FirearmShape(
    (float Min, float Max) Body,
    (float Min, float Max) Height,
    (float Min, float Max) Barrel,
    FirearmStock[] Stocks,
    FirearmMagazine[] Magazines,
    float ScopeChance,
    bool Coils = false);

internal enum FirearmStock
{
    None,
    Solid,
    Skeleton,
    Folded,
}

internal enum FirearmMagazine
{
    None,
    Straight,
    Curved,
    Drum,
    Tube,
    Top,
}

/// <summary>The shapes of the firearm kinds.</summary>
internal static class Firearms
{
    public static readonly FirearmShape Pistol = new((30, 44), (14, 20), (6, 22), [FirearmStock.None], [FirearmMagazine.None, FirearmMagazine.Straight], 0.15f);

    public static readonly FirearmShape SubmachineGun = new((36, 52), (16, 22), (8, 20),
        [FirearmStock.Folded, FirearmStock.Skeleton, FirearmStock.None], [FirearmMagazine.Straight, FirearmMagazine.Top, FirearmMagazine.Curved], 0.3f);

    public static readonly FirearmShape Shotgun = new((34, 48), (16, 22), (34, 52),
        [FirearmStock.Solid, FirearmStock.Skeleton, FirearmStock.None], [FirearmMagazine.Tube, FirearmMagazine.Drum, FirearmMagazine.Straight], 0.2f);

    public static readonly FirearmShape Rifle = new((40, 56), (16, 22), (18, 36),
        [FirearmStock.Solid, FirearmStock.Skeleton, FirearmStock.Folded], [FirearmMagazine.Curved, FirearmMagazine.Straight, FirearmMagazine.Drum], 0.5f);

    public static readonly FirearmShape SniperRifle = new((44, 58), (14, 18), (34, 50),
        [FirearmStock.Solid, FirearmStock.Skeleton], [FirearmMagazine.Straight, FirearmMagazine.None], 1f);

    public static readonly FirearmShape GaussGun = new((48, 60), (20, 26), (20, 34),
        [FirearmStock.Solid, FirearmStock.Skeleton], [FirearmMagazine.Straight, FirearmMagazine.Top], 0.6f, Coils: true);
}
