using System.Reflection;

namespace Hollowmere.Worldview;

public sealed partial class Padinator
{
    /// <summary>Room to leave at the top and the bottom on devices that meet all of its conditions.</summary>
    public sealed class Pad
    {
        public float top;
        public float bottom;
        public ConditionInfo[] conditions = [];

        /// <summary>A condition with an unknown name is skipped.</summary>
        public bool Accept() => conditions.All(condition => condition.Property is null || condition.Value);

        public override string ToString() => string.Join<ConditionInfo>(" && ", conditions);
    }

    /// <summary>One of the <see cref="Conditions"/> by name, or its opposite.</summary>
    public sealed class ConditionInfo(string propertyName = "", bool negate = false)
    {
        public bool negate = negate;
        public string propertyName = propertyName;

        PropertyInfo? _property;

        public PropertyInfo? Property => _property ??= Conditions.Property(propertyName);

        /// <summary>A condition with an unknown name does not hold.</summary>
        public bool Value => (Property?.GetValue(null) is true) != negate;

        public override string ToString()
        {
            var labels = Conditions.Infos.FirstOrDefault(info => info.name == propertyName);
            return "{0} {1}".Fill(negate ? labels?.negative : labels?.positive, propertyName);
        }
    }
}
