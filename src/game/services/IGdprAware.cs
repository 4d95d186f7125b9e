namespace Ostrel;

/// <summary>A service client that is told when the player gives or withdraws consent.</summary>
public interface IGdprAware
{
    void GrantGdpr();

    void RevokeGdpr();
}
