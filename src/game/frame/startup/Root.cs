namespace Hollowmere.Frame;

/// <summary>The root of the game scene: builds the model, then the views, and hands them out for the rest of the run.</summary>
public sealed class Root : Singleton<Root>
{
    public void BootData()
    {
    }

    public void BootView()
    {
    }

    // The singleton's own step is left out: the first request for the instance finds this by its type.
    protected override void OnCreate()
    {
        BootData();
        BootView();
    }
}
