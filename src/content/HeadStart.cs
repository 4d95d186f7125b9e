using System.Runtime.CompilerServices;

namespace Hollowmere.Content;

/// <summary>Makes the pictures, models and clips that all runs share on spare cores, before the first scene asks for them.</summary>
public static class HeadStart
{
    /// <summary>Nothing need wait for this: whoever comes too early waits for that one piece, and meets any failure there.</summary>
    public static void Begin()
    {
        Task.Run(() => Icons.Logo.Texture.Pixels);
        Task.Run(Scenery.Prepare);
        Task.Run(() => Parallel.ForEach(Shops.Ids, id => Shops.Named(id)));
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(Costumes).TypeHandle));
        Task.Run(() => RuntimeHelpers.RunClassConstructor(typeof(Repertoire).TypeHandle));
        Task.Run(() => (Fonts.Heavy.Atlas, Fonts.Plain.Atlas));
    }
}
