using Hollowmere.Worldview;

namespace Hollowmere.Content;

/// <summary>The particle effects and floating amounts, ready for the pool.</summary>
public static class EffectTemplates
{
    const int OverSigns = BusinessSign.Order + 1;
    const float BonusSize = 1.6f;
    const float IncomeSize = 50;

    /// <summary>
    /// How wide a floating amount may be, in ems of its size: room for the longest that the number format writes, such as
    /// 999.9Ce, and a little more. Only an amount written out in full needs more, and it is cut.
    /// </summary>
    const float AmountEms = 6;

    /// <summary>How small such an amount may get before it is cut, as a share of its size.</summary>
    const float SmallestShare = 0.7f;

    public static Template Hit { get; } = Passing(nameof(Hit), Effects.Hit);
    public static Template AreaHit { get; } = Passing(nameof(AreaHit), Effects.AreaHit);
    public static Template Firework { get; } = Passing(nameof(Firework), Effects.ConquestFirework);
    public static Template Money { get; } = Passing(nameof(Money), Effects.Money);
    public static Template Tap { get; } = Passing(nameof(Tap), Effects.Tap);

    public static Template<WorldText> BonusText { get; } = new(nameof(BonusText), () =>
    {
        var amount = new WorldText(Look.Outlined, BonusSize)
        {
            Alignment = Anchor.Left,
            Order = OverSigns,
            MaxWidth = BonusSize * AmountEms,
            MinSize = BonusSize * SmallestShare,
        };
        var coin = new SpriteRenderer(Icons.Coin, BonusSize) { Order = OverSigns };
        return new Node("Text").With(amount, new ContrastingOutline(amount))
            .Holding(new Node("Coin").At(-BonusSize * 0.6f, 0, 0).With(coin));
    });

    public static Template<WorldText> IncomeText { get; } = new(nameof(IncomeText), () => new Node("Text").With(
        new WorldText(Look.Outlined, IncomeSize)
        {
            Color = Palette.Gold,
            Order = OverSigns,
            MaxWidth = IncomeSize * AmountEms,
            MinSize = IncomeSize * SmallestShare,
        },
        new ScreenSized()));

    static Template Passing(string name, Func<Node> effect) =>
        new(name, () => effect().With(new ParticleDespawner { stopAction = ParticleDespawner.StopAction.Despawn }));
}
