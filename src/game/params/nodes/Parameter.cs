namespace Hollowmere.Params;

/// <summary>A number that the game writes. Every write is announced, also one that changes nothing.</summary>
public sealed class Parameter(string name, SecuredDouble initial) : AbstractParameter(name, initial)
{
    public override SecuredDouble Value
    {
        get => value;
        set
        {
            this.value = value;
            OnChanged();
        }
    }
}
