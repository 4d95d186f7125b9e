/*
 * Holds plain fields that binders read from the component itself; a write to one raises no event,
 * so code that sets them calls TriggerChanged afterwards to announce every channel.
 */
namespace Hollowmere.Params;

/// <summary>Offers one value of each simple type to binders.</summary>
public sealed class PrimitiveDataProvider : DataProviderComponent
{
    public int anInt;
    public float aFloat;
    public double aDouble;
    public bool aBool;
    public Vector2 vector2;
    public Vector3 vector3;
    public Vector4 vector4;
    public SecuredInt securedInt;
    public SecuredLong securedLong;
    public SecuredDouble securedDouble;
    public string aString = "";
    public char aChar;

    public void TriggerChanged() => Announce();
}
