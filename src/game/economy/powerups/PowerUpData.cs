using Hollowmere.Params;

namespace Ostrel;

/// <summary>The design of a timed bonus: the world parameter it drives, how far and for how long.</summary>
public class PowerUpData
{
    public string id = "";
    public string name = "";
    public SecuredDouble defaultFactor = 1;
    public SecuredDouble factor;
    public SecuredDouble duration;

    [InjectParameter]
    public ParameterSelector parameter = new();

    public string Id => id;
    public string Name => name;
    public SecuredDouble DefaultFactor => defaultFactor;
    public SecuredDouble Factor => factor;
    public SecuredDouble Duration => duration;
    public ParameterSelector Parameter => parameter;

    public void ResetID() => id = Guid.NewGuid().ToString();
}
