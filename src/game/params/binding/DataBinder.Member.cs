namespace Hollowmere.Params;

public sealed partial class DataBinder
{
    /// <summary>A member of an object in the scene, by name. One that does not resolve swallows what is written to it.</summary>
    public class Member(object? target = null, string member = "")
    {
        public object? target = target;
        public string member = member;

        public Wrapper wrapper { get; } = new();

        public virtual object? Target => target;

        public virtual Type? TargetType => target?.GetType();

        public virtual bool IsValid => TargetType is not null && wrapper.IsResolved;

        public virtual void Init() => wrapper.Init(TargetType, member);

        public object? GetValue() => wrapper.GetValue(Target);

        public void SetValue<T>(T value) => wrapper.SetValue(Target, value);

        public virtual Member Clone() => new(target, member);

        public override string ToString() => $"Target: {target}\n{wrapper})";
    }
}
