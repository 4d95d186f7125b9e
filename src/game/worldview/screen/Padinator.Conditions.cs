using System.Reflection;

namespace Hollowmere.Worldview;

public sealed partial class Padinator
{
    /// <summary>The questions that a pad can ask about the device. Every public flag here is one.</summary>
    public static class Conditions
    {
        const string Is = "Is";
        const string Not = "Not";
        const float TabletAspect = 0.7f;
        const float LongAspect = 0.5f;

        static readonly PropertyInfo[] _properties =
        [
            .. typeof(Conditions).GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Where(property => property.PropertyType == typeof(bool)),
        ];

        public static IReadOnlyList<string> Names { get; } = [.. _properties.Select(property => property.Name)];

        public static IReadOnlyList<ConditionPropertyInfo> Infos { get; } = [.. _properties.Select(Describe)];

        [Condition(Is, Not)]
        public static bool Android => Device.IsAndroid;

        [Condition(Is, Not)]
        public static bool iOS => Device.IsIPhone;

        [Condition(Is, Not)]
        public static bool iPhoneX => Device.iPhoneX;

        [Condition(Is, Not)]
        public static bool Tablet => Device.IsTablet;

        [Condition(Is, Not)]
        public static bool AspectBasedTablet => Device.Aspect > TabletAspect;

        [Condition(Is, Not)]
        public static bool LongDevice => Device.Aspect <= LongAspect;

        [Condition("Has", "Not Has")]
        public static bool BannerAds => true;

        public static PropertyInfo? Property(string name) => Array.Find(_properties, property => property.Name == name);

        static ConditionPropertyInfo Describe(PropertyInfo property)
        {
            var labels = property.GetCustomAttribute<ConditionAttribute>();
            return new(property.Name, labels?.positive ?? Is, labels?.negative ?? Not);
        }
    }

    /// <summary>The words that go before a condition's name when it is meant to hold, and when it is meant not to.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    public sealed class ConditionAttribute(string positive, string negative) : Attribute
    {
        public readonly string positive = positive;
        public readonly string negative = negative;
    }

    /// <summary>A condition as a list shows it.</summary>
    public sealed record ConditionPropertyInfo(string name, string positive, string negative);
}
