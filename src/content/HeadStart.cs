using System.Runtime.CompilerServices;

namespace Hollowmere.Content;

/// <summary>Makes the shared pictures, models and clips on spare cores, before the first scene asks for them.</summary>
public static class HeadStart
{
    /// <summary>Returns at once. Whoever needs a piece early waits for just that one, and meets any failure there.</summary>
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
