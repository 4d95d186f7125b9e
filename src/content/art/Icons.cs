/*
 * Hands out sprites by name, all of them regions of a single texture. Every property passes its
 * file name to Named, which looks it up in a dictionary that Load builds from the embedded
 * atlas.png and atlas.json at the first request. Later requests find the same Sprite objects
 * again, so reading a property costs one lookup and loads nothing. The names are plain strings:
 * one that the atlas lacks still compiles, and throws KeyNotFoundException only when its property
 * is read.
 */
using System.Collections.Frozen;
using System.Text.Json;

namespace Hollowmere.Content;

/// <summary>The game's pictures, cut from the one atlas that bake.py makes of the SVG files beside it.</summary>
public static class Icons
{
    /// <summary>
    /// Lazy lets one thread run Load while others that ask meanwhile wait for its result, which
    /// matters because HeadStart asks from a background task. An exception from Load is kept too
    /// and thrown again at every later request, so a failed load is not retried within the same
    /// run. The finished dictionary never changes, so readers need no lock.
    /// </summary>
    static readonly Lazy<FrozenDictionary<string, Sprite>> Sprites = new(Load);

    // Interface
    public static Sprite Alert => Named("alert");
    /// <summary>
    /// Names of several words are hyphenated in the atlas, and the lookup minds case:
    /// "auto-collect" is found, "AutoCollect" is not. A renamed picture needs its string changed
    /// here as well.
    /// </summary>
    public static Sprite AutoCollect => Named("auto-collect");
    public static Sprite Bug => Named("bug");
    public static Sprite Check => Named("check");
    public static Sprite ChevronLeft => Named("chevron-left");
    public static Sprite ChevronRight => Named("chevron-right");
    public static Sprite Clock => Named("clock");
    public static Sprite Close => Named("close");
    public static Sprite Coin => Named("coin");
    public static Sprite CoinStack => Named("coin-stack");
    public static Sprite Crown => Named("crown");
    public static Sprite Diamond => Named("diamond");
    public static Sprite Discount => Named("discount");
    public static Sprite Fight => Named("fight");
    public static Sprite Flag => Named("flag");
    public static Sprite Hand => Named("hand");
    public static Sprite Info => Named("info");
    public static Sprite Lock => Named("lock");
    public static Sprite Map => Named("map");
    public static Sprite Marker => Named("marker");
    public static Sprite Music => Named("music");
    public static Sprite Next => Named("next");
    public static Sprite Off => Named("off");
    public static Sprite Profit => Named("profit");
    public static Sprite Settings => Named("settings");
    public static Sprite Shop => Named("shop");
    public static Sprite Sound => Named("sound");
    public static Sprite Star => Named("star");
    public static Sprite Unlock => Named("unlock");
    public static Sprite Upgrades => Named("upgrades");
    public static Sprite Vibrate => Named("vibrate");
    public static Sprite Video => Named("video");
    public static Sprite Wheel => Named("wheel");
    public static Sprite ZoomIn => Named("zoom-in");
    public static Sprite ZoomOut => Named("zoom-out");

    // Upgrades
    public static Sprite AutoFight => Named("auto-fight");
    public static Sprite Capacity => Named("capacity");
    public static Sprite CriticalChance => Named("critical-chance");
    public static Sprite CriticalDamage => Named("critical-damage");
    public static Sprite Damage => Named("damage");
    public static Sprite Gang => Named("gang");
    public static Sprite Hp => Named("hp");
    public static Sprite Speed => Named("speed");

    // Portraits
    public static Sprite Bard => Named("bard");
    public static Sprite BlueBat => Named("blue-bat");
    public static Sprite BlueHammer => Named("blue-hammer");
    public static Sprite BlueMelee => Named("blue-melee");
    public static Sprite BluePot => Named("blue-pot");
    public static Sprite BlueRadio => Named("blue-radio");
    public static Sprite Brewer => Named("brewer");
    public static Sprite Giant => Named("giant");
    public static Sprite KingGold => Named("king-gold");
    public static Sprite KingSilver => Named("king-silver");
    public static Sprite Medic => Named("medic");
    public static Sprite RedBat => Named("red-bat");
    public static Sprite RedHammer => Named("red-hammer");
    public static Sprite RedMelee => Named("red-melee");
    public static Sprite RedPot => Named("red-pot");
    public static Sprite RedRadio => Named("red-radio");

    // Businesses
    public static Sprite Arcade => Named("arcade");
    public static Sprite Bakery => Named("bakery");
    public static Sprite Bank => Named("bank");
    public static Sprite Barber => Named("barber");
    public static Sprite Boathouse => Named("boathouse");
    public static Sprite Casino => Named("casino");
    public static Sprite Cinema => Named("cinema");
    public static Sprite Diner => Named("diner");
    public static Sprite FishMarket => Named("fish-market");
    public static Sprite Florist => Named("florist");
    public static Sprite Hotel => Named("hotel");
    public static Sprite JazzClub => Named("jazz-club");
    public static Sprite Jeweller => Named("jeweller");
    public static Sprite Laundry => Named("laundry");
    public static Sprite LemonadeCart => Named("lemonade-cart");
    public static Sprite OperaHouse => Named("opera-house");
    public static Sprite PawnShop => Named("pawn-shop");
    public static Sprite Tavern => Named("tavern");
    public static Sprite TownHall => Named("town-hall");
    public static Sprite Warehouse => Named("warehouse");

    // Blocks
    public static Sprite CobbleRow => Named("cobble-row");
    public static Sprite MarketSquare => Named("market-square");
    public static Sprite NeonMile => Named("neon-mile");
    public static Sprite TheDocks => Named("the-docks");
    public static Sprite TheHeights => Named("the-heights");

    // Large pictures
    public static Sprite Chest => Named("chest");
    public static Sprite Fairy => Named("fairy");
    public static Sprite GiantSummon => Named("giant-summon");
    /// <summary>
    /// HeadStart asks for this picture's pixels in the background. Any picture would do to set off
    /// Load, as they share one texture.
    /// </summary>
    public static Sprite Logo => Named("logo");
    public static Sprite SleepyMoon => Named("sleepy-moon");
    public static Sprite Sponsor => Named("sponsor");
    public static Sprite Sunburst => Named("sunburst");

    // The wheel: the face and the rim share a size and a centre; sector 0 is at the top, the rest follow clockwise
    public static Sprite WheelFace => Named("wheel-face");
    public static Sprite WheelHub => Named("wheel-hub");
    public static Sprite WheelPointer => Named("wheel-pointer");
    public static Sprite WheelRim => Named("wheel-rim");

    // Effects: white, to be tinted
    public static Sprite Bubble => Named("bubble");
    public static Sprite Confetti => Named("confetti");
    public static Sprite Dial => Named("dial");
    public static Sprite Disc => Named("disc");
    public static Sprite Glow => Named("glow");
    public static Sprite Heart => Named("heart");
    public static Sprite Note => Named("note");
    public static Sprite Pow => Named("pow");
    public static Sprite Puff => Named("puff");
    public static Sprite Ring => Named("ring");
    public static Sprite Spark => Named("spark");
    public static Sprite Tear => Named("tear");
    public static Sprite Twinkle => Named("twinkle");

    /// <summary>The picture whose file has this name, such as "coin-stack".</summary>
    public static Sprite Named(string name) =>
        Sprites.Value.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"The atlas has no picture named {name}.");

    /// <summary>
    /// Runs through Sprites alone, at the first call of Named. It must not call Named or read a
    /// picture property itself, since Lazy refuses to be entered again by the thread that is still
    /// filling it.
    /// </summary>
    static FrozenDictionary<string, Sprite> Load()
    {
        // One texture for all the sprites, so the regions in atlas.json have to come from the same
        // bake as this image.
        var atlas = Texture.Packed(Embedded.Read("atlas.png"));
        // The document is disposed on return, and its elements cannot be read after that. Nothing
        // lazy may therefore leave this method: the dictionary is filled before the return, with
        // names and numbers already copied out.
        using var regions = JsonDocument.Parse(Embedded.Read("atlas.json"));
        // Each property of the JSON object is one picture, its name the key and its value the box.
        // A name that occurs twice throws here instead of replacing the earlier picture.
        return regions.RootElement.EnumerateObject()
            .ToFrozenDictionary(entry => entry.Name, entry => new Sprite(entry.Name, atlas, ToRect(entry.Value)));
    }

    /// <summary>
    /// Takes the first four numbers in their stored order, so [64, 0, 32, 48] becomes new Rect(64,
    /// 0, 32, 48). They must be whole: 1.5 throws FormatException, and a box with fewer than four
    /// entries throws as well. Either failure stops the whole of Load, not just the one picture.
    /// </summary>
    static Rect ToRect(JsonElement box) => new(box[0].GetInt32(), box[1].GetInt32(), box[2].GetInt32(), box[3].GetInt32());
}
