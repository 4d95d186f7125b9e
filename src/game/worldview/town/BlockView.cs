using Hollowmere.Economy;

namespace Hollowmere.Worldview;

/// <summary>Shows a block as a building site until it is unlocked, and then lets its buildings rise from the ground.</summary>
public sealed class BlockView : Component
{
    const float BuriedHeight = -10;
    const float RiseSeconds = 0.5f;

    public Node underConstruction = null!;
    public Node content = null!;
    public BlockSelector blockSelector;

    float standingHeight;

    public Block Block { get; private set; } = null!;

    public void Wakeup()
    {
        Block = blockSelector.Block;
        Block.OnUnlockedEvent += OnUnlocked;
        standingHeight = content.Position.Y;
    }

    public void Show() => (underConstruction.IsActive, content.IsActive) = (!Block.Unlocked, Block.Unlocked);

    public void OnUnlocked(Block block)
    {
        Show();
        Tweens.Kill(this);
        content.TweenY(standingHeight, RiseSeconds).From(BuriedHeight).WithTarget(this);
    }
}
