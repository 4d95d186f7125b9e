namespace Hollowmere.Content;

/// <summary>The models of the town's businesses, each built when it is first asked for.</summary>
public static class Shops
{
    const float SignClearance = 5;
    const float HighestSign = 13;

    static readonly Dictionary<string, Lazy<ShopModel>> Models = new()
    {
        ["lemonade-cart"] = From(CobbleRowShops.LemonadeCart),
        ["bakery"] = From(CobbleRowShops.Bakery),
        ["laundry"] = From(CobbleRowShops.Laundry),
        ["barber"] = From(CobbleRowShops.Barber),
        ["fish-market"] = From(CobbleRowShops.Bakery),
        ["boathouse"] = From(CobbleRowShops.Laundry),
        ["warehouse"] = From(CobbleRowShops.Barber),
        ["tavern"] = From(CobbleRowShops.Bakery),
        ["florist"] = From(CobbleRowShops.Laundry),
        ["diner"] = From(CobbleRowShops.Barber),
        ["pawn-shop"] = From(CobbleRowShops.Bakery),
        ["cinema"] = From(CobbleRowShops.Laundry),
        ["arcade"] = From(CobbleRowShops.Barber),
        ["jazz-club"] = From(CobbleRowShops.Bakery),
        ["casino"] = From(CobbleRowShops.Laundry),
        ["hotel"] = From(CobbleRowShops.Barber),
        ["jeweller"] = From(CobbleRowShops.Bakery),
        ["opera-house"] = From(CobbleRowShops.Laundry),
        ["bank"] = From(CobbleRowShops.Barber),
        ["town-hall"] = From(CobbleRowShops.Bakery),
    };

    public static IReadOnlyCollection<string> Ids => Models.Keys;

    public static ShopModel Named(string id) => Models[id].Value;

    /// <param name="build">Builds the business and gives back its main walls, which the bunting and the sign go by.</param>
    static Lazy<ShopModel> From(Func<Model, Storey> build) => new(() =>
    {
        var model = new Model();
        var walls = build(model);
        var signPoint = walls.Top with { Y = MathF.Min(walls.Top.Y + SignClearance, HighestSign) };
        return new ShopModel(model.ToMesh(), ShopBunting.Around(walls), signPoint);
    });
}
