/*
 * Holds the translation keys that code can name at compile time, as constants grouped by the part
 * before the slash. Keys.All finds them by reflection: it walks the public nested classes, reads
 * each public field with GetRawConstantValue and casts the result to string, then joins them to
 * the design data's keys without duplicates. A new public field here therefore has to be a string
 * constant, since a static readonly one would make that walk throw. Lookups in a LocaleResource
 * match the whole string exactly, with its case, spaces and punctuation, and the C# name plays no
 * part in them.
 */
namespace Hollowmere.Frame;

// One class for each category. The English table has a text for every key here.
public sealed partial class Keys
{
    /// <summary>
    /// The underscore is part of the stored category too: "_Styles/Text Scale" is a key here and
    /// "Styles/Text Scale" is not.
    /// </summary>
    public static class _Styles
    {
        public const string OnOffMoneyX2 = "_Styles/On Off Money X2";
        public const string OnOffMoneyX2China = "_Styles/On Off Money X2 China";
        public const string BuyButtonBold = "_Styles/Buy Button Bold";
        public const string TextScale = "_Styles/Text Scale";
        public const string TextScale08 = "_Styles/Text Scale 08";
        public const string TextScale12 = "_Styles/Text Scale 12";
    }

    /// <summary>
    /// Inside Keys the bare name Assets means this class, so Keys.Instance has to write
    /// Platform.Assets to reach the asset loader.
    /// </summary>
    public static class Assets
    {
        public const string Font = "Assets/Font";
        public const string FontBold = "Assets/FontBold";
    }

    public static class LightVesk
    {
        public const string Capacity = "LightVesk/Capacity";
        public const string Buy = "LightVesk/Buy";
        public const string Upgrade = "LightVesk/Upgrade";
        public const string ProductionRate = "LightVesk/Production Rate";
        public const string Max = "LightVesk/Max";
        /// <summary>
        /// A C# member can't share the name of its enclosing class, so the key that repeats its
        /// category is called Title, as it is in Spin and Upgrades.
        /// </summary>
        public const string Title = "LightVesk/LightVesk";
        public const string AutoBuy = "LightVesk/Auto Buy";
        public const string Activated = "LightVesk/Activated";
        public const string LightVeskSpeed = "LightVesk/LightVesk Speed";
        public const string LightVeskPower = "LightVesk/LightVesk Power";
        public const string SpecialLightVeskChance = "LightVesk/Special LightVesk Chance";
        public const string Vesk = "LightVesk/vesk";
    }

    public static class Spin
    {
        public const string FreeSpin = "Spin/Free Spin";
        public const string FreeSpinCount = "Spin/Free Spin Count";
        public const string Jackpot = "Spin/Jackpot";
        public const string Free = "Spin/Free";
        public const string Title = "Spin/Spin";
        public const string NextFreeSpinIn = "Spin/Next Free Spin in {0}";
    }

    public static class Game
    {
        public const string Settings = "Game/Settings";
        public const string On = "Game/On";
        public const string Off = "Game/Off";
        public const string Back = "Game/Back";
        public const string Block = "Game/Block";
        public const string Park = "Game/Park";
        public const string Hall = "Game/Hall";
        public const string CompleteBlockAToUnlock = "Game/Complete block A to unlock";
        public const string Unlock = "Game/Unlock";
        public const string Build = "Game/Build";
        public const string LevelUp = "Game/Level Up";
        /// <summary>
        /// Look up first and fill afterwards: the key goes in with its "{0}" intact, and the number
        /// goes into the text that comes back. Filling the constant with 7 would ask for
        /// "Game/Level 7", which is no key here.
        /// </summary>
        public const string Level = "Game/Level {0}";
        public const string Income = "Game/Income";
        public const string Duration = "Game/Duration";
        public const string TimesSpeed = "Game/x{0} Speed";
        public const string A = "Game/A";
        public const string B = "Game/B";
        public const string C = "Game/C";
        public const string D = "Game/D";
        public const string E = "Game/E";
    }

    public static class Upgrades
    {
        public const string Title = "Upgrades/Upgrades";
        public const string Prestige = "Upgrades/Prestige";
        public const string PrestigePlus = "Upgrades/PrestigePlus";
        public const string Building = "Upgrades/Building";
        public const string Profit = "Upgrades/Profit x{0}";
        public const string AutoCollector = "Upgrades/Auto Collector";
        public const string TimesCollectSpeed = "Upgrades/x{0} Collect Speed";
    }

    public static class Prestige
    {
        public const string Productivity = "Prestige/Productivity";
        public const string PowerCell = "Prestige/Power Cell";
        public const string YouCanPrestigeToGetCells = "Prestige/You can prestige to get cells";
        /// <summary>
        /// Going by the wording in the key, the percent sign belongs to the text, so the argument
        /// is the bare number: 5 reads as "5% income bonus".
        /// </summary>
        public const string YouGainIncomeBonusForEachCell = "Prestige/You gain {0}% income bonus for each cell";
        public const string TotalCellsBonus = "Prestige/Total Cells Bonus";
        public const string LightVeskPowerMultiplier = "Prestige/LightVesk Power Multiplier";
        public const string IncomeMultiplier = "Prestige/Income Multiplier";
        public const string CityProfit = "Prestige/City Profit x{0}";
        /// <summary>
        /// Shares its C# name with LightVesk.LightVeskPower but differs in category, in the small p
        /// and in taking an argument, so one can't stand in for the other.
        /// </summary>
        public const string LightVeskPower = "Prestige/LightVesk power x{0}";
        public const string Confirm = "Prestige/Confirm";
        public const string LoseAllProgress = "Prestige/Lose all Progress";
        public const string SaveProgress = "Prestige/Save Progress";
        public const string Proceed = "Prestige/Proceed";
        public const string FinishBlockToGoPrestige = "Prestige/Finish Block {0} to go Prestige";
    }

    public static class Shop
    {
        public const string Diamond = "Shop/Diamond";
        public const string DiamondShop = "Shop/Diamond Shop";
        public const string StarterPack = "Shop/Starter Pack";
        public const string Forever = "Shop/Forever";
        /// <summary>
        /// Key matching is case-sensitive, so a table that translates this needs the same capital C
        /// in "InCome".
        /// </summary>
        public const string CityInCome = "Shop/City InCome";
        public const string Power = "Shop/Power x{0}";
        public const string Notice = "Shop/Notice";
        public const string NotEnoughDiamond = "Shop/Not enough diamond";
    }

    public static class AdBoost
    {
        public const string OrrinReward = "AdBoost/Orrin Reward";
        public const string TimeTravel = "AdBoost/Time Travel {0}min";
        public const string GetReward = "AdBoost/Get Reward";
        public const string NoAdsAvailable = "AdBoost/Whoops! There is no ads available right now";
        public const string Whoops = "AdBoost/Whoops";
        public const string OK = "AdBoost/OK";
        public const string VeskKing = "AdBoost/Vesk King";
        public const string NoThanks = "AdBoost/No Thanks";
        public const string SummonVeskKing = "AdBoost/Summon VeskKing";
        public const string Power = "AdBoost/Power: {0}w";
        public const string Summon = "AdBoost/Summon";
        public const string TimesProfit = "AdBoost/x{0} profit";
        public const string TimesPower = "AdBoost/x{0} Power";
        /// <summary>
        /// A fixed text with its own entry. Filling TimesPower with 2 gives similar words but reads
        /// another translation, so an edit to one doesn't reach the other.
        /// </summary>
        public const string X2Power = "AdBoost/x2 Power";
        public const string X2Speed = "AdBoost/x2 Speed";
        public const string ReduceBuildingUpgradeCost = "AdBoost/Reduce Building Upgrade Cost in {0}min";
        public const string MoneyX2 = "AdBoost/MONEY x2";
        /// <summary>
        /// The 30 is fixed in the key, unlike the minutes in TimeTravel, which the caller fills in,
        /// so another duration needs another key.
        /// </summary>
        public const string For30Min = "AdBoost/for 30min";
    }

    public static class Notification
    {
        public const string NewSpinIsAvailable = "Notification/New spin is available!";
        public const string YourGangMissesYou = "Notification/Your gang misses you!";
        public const string YourBusinessesAreFullOfGold = "Notification/Your businesses are full of gold!";
        public const string ANewBusinessIsWithinReach = "Notification/A new business is within reach!";
    }

    public static class Offline
    {
        public const string WelcomeBack = "Offline/Welcome Back!";
        public const string WhileStayAwayYouEarn = "Offline/While stay away you earn";
        public const string X2Money = "Offline/X2 MONEY";
    }

    public static class Tutorial
    {
        public const string TapToBuyLightVesk = "Tutorial/Tap to Buy LightVesk";
        public const string TapToSpeedUp = "Tutorial/Tap to Speed Up";
        public const string TapToLevelUpThisHouse = "Tutorial/Tap to Level Up this House";
        public const string TapToUnlockThisHouse = "Tutorial/Tap to Unlock this House";
        public const string PrestigeToGetHugeBoosts = "Tutorial/Prestige to get Huge Boosts";
        public const string UpgradeLightVesk = "Tutorial/Upgrade LightVesk";
        public const string TapToBuyUpgrades = "Tutorial/Tap to Buy Upgrades";
        public const string BuyAutoCollector = "Tutorial/Buy Auto Collector";
    }

    public static class Time
    {
        /// <summary>
        /// Singular and plural are separate keys. The lookup never sees a number, so the caller
        /// chooses between Hour and Hours.
        /// </summary>
        public const string Hours = "Time/Hours";
        public const string Hour = "Time/Hour";
        public const string Minute = "Time/Minute";
    }

    public static class Mesh
    {
        /// <summary>
        /// Block and Park also occur under Game, but the category makes the full strings differ, so
        /// LocaleResource.Entries, which throws on a repeated key, can hold both.
        /// </summary>
        public const string Block = "Mesh/Block";
        public const string Park = "Mesh/Park";
        public const string Town = "Mesh/Town";
    }
}
