/*
 * Maps each business id to a ShopModel that is built once and then shared. Named triggers the
 * build: From runs the district's method on a fresh Model, then uses the walls it returns to place
 * the sign and hang the bunting. Listing Ids builds nothing.
 */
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
        ["fish-market"] = From(DocksShops.FishMarket),
        ["boathouse"] = From(DocksShops.Boathouse),
        ["warehouse"] = From(DocksShops.Warehouse),
        ["tavern"] = From(DocksShops.Tavern),
        ["florist"] = From(MarketSquareShops.Florist),
        ["diner"] = From(MarketSquareShops.Diner),
        ["pawn-shop"] = From(MarketSquareShops.PawnShop),
        ["cinema"] = From(MarketSquareShops.Cinema),
        ["arcade"] = From(NeonMileShops.Arcade),
        ["jazz-club"] = From(NeonMileShops.JazzClub),
        ["casino"] = From(NeonMileShops.Casino),
        ["hotel"] = From(NeonMileShops.Hotel),
        ["jeweller"] = From(HeightsShops.Jeweller),
        ["opera-house"] = From(HeightsShops.OperaHouse),
        ["bank"] = From(HeightsShops.Bank),
        ["town-hall"] = From(HeightsShops.TownHall),
    };

    public static IReadOnlyCollection<string> Ids => Models.Keys;

    /// <summary>
    /// An unknown id throws KeyNotFoundException, and matching is case-sensitive. If a build
    /// throws, Lazy keeps the exception and throws it again on later calls.
    /// </summary>
    public static ShopModel Named(string id) => Models[id].Value;

    /// <param name="build">Builds the business and gives back its main walls, which the bunting and the sign go by.</param>
    static Lazy<ShopModel> From(Func<Model, Storey> build) => new(() =>
    {
        var model = new Model();
        var walls = build(model);
        // Five above the walls, but capped: the pawn shop's 9.4 would give 14.4 and gets 13, while
        // the diner's 5.2 gives 10.2.
        var signPoint = walls.Top with { Y = MathF.Min(walls.Top.Y + SignClearance, HighestSign) };
        return new ShopModel(model.ToMesh(), ShopBunting.Around(walls), signPoint);
    });
}
