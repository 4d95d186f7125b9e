namespace Hollowmere.Params;

/// <summary>Connects itself to an injected set instead of being replaced by one of its nodes.</summary>
public interface IInjectionHandler
{
    void HandleInjection(BaseParameters parameters, string? name);
}
