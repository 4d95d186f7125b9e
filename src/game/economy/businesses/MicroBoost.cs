using Hollowmere.Params;

namespace Hollowmere.Economy;

/// <summary>A level milestone that makes its business faster or richer for good.</summary>
public sealed class MicroBoost
{
    public int level;
    public MicroType type;
    public SecuredDouble multiplier = 2;

    public int Level => level;
    public MicroType Type => type;
    public SecuredDouble Multiplier => multiplier;

    public string Description => (type == MicroType.Speed ? "x{0} SPEED" : "x{0} PROFIT").Fill(multiplier);

    /// <summary>The factor on the business's value, or on the length of its cycle.</summary>
    public IParameter Parameter => field ??=
        new Parameter("Level {0} x{1} {2}".Fill(level, multiplier, type), type == MicroType.Money ? multiplier : 1 / multiplier);
}
