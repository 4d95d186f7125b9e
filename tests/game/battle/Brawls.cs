using Hollowmere.Battle;
using Hollowmere.Economy;
using Hollowmere.Params;

namespace Hollowmere.Tests.Battle;

/// <summary>Towns and short cuts for tests of the battle.</summary>
static class Brawls
{
    const double Overkill = 1e12;

    /// <summary>One block with a shop for each list of defenders.</summary>
    public static Town Street(params BusinessGangster[][] shops) => new(() =>
    {
        string[] ids = ["lemonade-cart", "bakery", "laundry", "barber"];
        return [Towns.World(Towns.Block("cobble-row", [.. shops.Select((defenders, i) => Towns.Shop(ids[i], defenders))]))];
    });

    /// <summary>Defenders who hurt nobody, and whom nobody wears down in a test's time.</summary>
    public static BusinessGangster Dummies(int count = 1, GangsterType type = GangsterType.RedMelee) =>
        Towns.Defenders(count, hp: 1e6, damage: 0, type);

    public static TestGame Start(Town town, int frameRate = 60) => TestGame.Start(town, new TestDevice { FrameRate = frameRate });

    public static void Recruit(this TestGame game, int gangSize) => game.World.Parameters[Names.GangsterCount]!.Value = gangSize;

    public static void KnockOut(this IEnumerable<AbstractGangsterView> fighters)
    {
        foreach (var fighter in fighters)
        {
            fighter.Invulnerable = false;
            fighter.TakeDamage(Overkill, critical: false);
        }
    }

    public static double Hp(this AbstractGangsterView fighter) => fighter.Gangster.Parameters.HpRatio.Value;

    public static bool IsGrey(this Component view) => view.Node.RequireInChildren<MeshRenderer>().Greyness == 1;

    /// <summary>A list that grows by the damage of each blow that the business takes from now on.</summary>
    public static List<double> RecordBlows(this Business business)
    {
        var blows = new List<double>();
        business.OnTakeDamageEvent += (_, damage) => blows.Add(damage);
        return blows;
    }
}
