/*
 * Reports registration, tutorial steps, achievements, currency and purchases. Most of it becomes
 * named events with a small table, sent through LogEvent. Currency goes to the clients' own
 * currency methods instead, since they record it in different ways. Businesses and the start and
 * end of a tutorial are only written to the log.
 */
using Hollowmere.Economy;
using Hollowmere.Frame;

namespace Hollowmere.Services;

// What the player achieves, earns and buys.
public static partial class Analytics
{
    public static IReadOnlyList<string> TutorialSteps { get; } = ["fight", "speed_up", "upgrade_building"];

    public static void LogCompletedRegistration(string method) => LogEvent("Completed Registration", "method", method);

    public static void LogCompletedTutorial(string step) => LogEvent("Completed Tutorial", "step", step);

    /// <summary>
    /// Table turns each value into text, so 3 stars are sent as "3".
    /// </summary>
    public static void LogUnlockAchievement(string id, string description, int stars) =>
        LogEvent("Unlock Achievement", data: Table(("achievement", id), ("description", description), ("stars", stars)));

    /// <summary>
    /// Calls the clients directly, without the readiness check that LogEvent makes. GAAnalytics
    /// turns this into a resource event; clients that keep the base method send an event named
    /// "Earn" plus the currency, with the amount as its value.
    /// </summary>
    public static void LogEarnCurrency(
        string currency, int amount, string type, string id, ClientFlags flags = ClientFlags.All) =>
        ForClients(flags, client => client.LogEarnCurrency(currency, amount, type, id));

    /// <summary>
    /// The amount is passed on with its sign as given. The method called, not the sign, tells the
    /// clients that it was spent.
    /// </summary>
    public static void LogSpendCurrency(
        string currency, int amount, string type, string id, ClientFlags flags = ClientFlags.All) =>
        ForClients(flags, client => client.LogSpendCurrency(currency, amount, type, id));

    public static void LogInitiatedCheckout(string contentId, float price, ClientFlags flags = ClientFlags.All) =>
        LogEvent(flags, "Initiated Checkout", data: Table(("id", contentId), ("price", price)));

    public static void LogPurchaseCanceled(string contentId, float price, ClientFlags flags = ClientFlags.All) =>
        LogEvent(flags, "Purchase Cancelled", data: Table(("id", contentId), ("price", price)));

    /// <summary>
    /// Logged counting from 1: the business at index 0 shows as 1.
    /// </summary>
    public static void OnBusinessUnlocked(Business business) => Log("Analytics.OnBusinessUnlocked", "{0}", business.Index + 1);

    public static void OnBusinessConquered(Business business) => Log("Analytics.OnBusinessConquered", "{0}", business.Index + 1);

    public static void OnTutorialStart(string name) => Logger.Log(nameof(Analytics), "OnTutorialStart({0})", name);

    public static void OnTutorialComplete(string name) => Logger.Log(nameof(Analytics), "OnTutorialComplete({0})", name);

    /// <summary>No service is told who plays.</summary>
    public static void SetUserId(string id) { }

    /// <summary>No service is told who plays.</summary>
    public static void SetUserProperties(IReadOnlyDictionary<string, string> table) { }
}
