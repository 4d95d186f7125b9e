/*
 * Makes the node whose loader has a pool profile for each fighter in the prefab dictionary,
 * followed by the props, people and effects named here. The dictionary is required while the node
 * is being built, so it must be available by then.
 */
using Hollowmere.Economy;
using zaph.pooling;

namespace Hollowmere.Content;

/// <summary>All that is spawned during play. The pools grow as the fights do, so little is made ahead.</summary>
public static class Pools
{
    public static Node Loader() => new Node("Pool Loader").With(new PoolingMasterLoader
    {
        setting = new PoolingMasterSetting
        {
            PrefabProfiles =
            [
                .. Assets.Require<GangsterPrefabDictionary>(GangsterPrefabDictionary.PATH).gangsters
                    .Select(fighter => Profile(fighter.Prefab)),
                Profile(FigureTemplates.Flowerpot),
                Profile(FigureTemplates.Radio),
                Profile(FigureTemplates.Guard),
                Profile(FigureTemplates.Citizen),
                Profile(EffectTemplates.Hit, ahead: 8),
                Profile(EffectTemplates.AreaHit),
                Profile(EffectTemplates.Firework),
                Profile(EffectTemplates.Money),
                Profile(EffectTemplates.Tap, ahead: 4),
                Profile(EffectTemplates.BonusText, ahead: 4),
                Profile(EffectTemplates.IncomeText, ahead: 2),
            ],
        },
    });

    /// <summary>
    /// Left at 0, it asks for no copies in advance, as for the fighters; a hit asks for 8.
    /// </summary>
    static PrefabProfile Profile(Template template, int ahead = 0) => new() { Prefab = template, PreloadQty = ahead };
}
