using Hollowmere.Frame;
using Hollowmere.Params;
using zaph;
using zaph.pooling;

namespace Hollowmere.Worldview;

/// <summary>Places the town's short-lived effects and floating amounts, all from the pool.</summary>
public sealed class ParticleSpawner : Component
{
    const float SecondsBetweenBonuses = 0.3f;
    const float RiseSeconds = 1;
    const float BonusHeight = 4;
    const float BonusNearness = 2;
    const float BonusRise = 4;
    const float BonusFadeDelay = 0.2f;
    const float CriticalScale = 1.5f;
    const float IncomeRise = 5;
    const float IncomeFadeDelay = 0.3f;

    static readonly Color BonusColor = new(1, 1, 0);
    static readonly Color CriticalColor = new(1, 0, 0);

    public Template attackParticle = null!;
    public Template aoeParticle = null!;
    public Template conqueredFireWork = null!;
    public Template<WorldText> autoCollectGoldPrefab = null!;
    public Template? moneyParticle;
    /// <summary>It has a sprite among its children.</summary>
    public Template<WorldText> moneyAttackTxt = null!;

    double lastTime;

    static Node WorldCamera => Root.Instance.CameraController.Camera.Node;

    public void SpawnAttackParticle(Vector3 pos) => attackParticle.Spawn(Node).Position = pos;

    public void SpawnAoeParticle(Vector3 pos) => aoeParticle.Spawn(Node).Position = pos;

    public void SpawnConqueredFireWorkParticle(Vector3 pos) => conqueredFireWork.Spawn(Node).Position = pos;

    /// <summary>The gold that a blow earned. In a busy fight most are left out.</summary>
    public void SpawnMoneyParticle(Vector3 pos, SecuredDouble value, bool critical)
    {
        var now = TimeUtils.CurrentSeconds;
        // Either way, or a clock that was set back would silence the texts until it had caught up.
        if (Math.Abs(now - lastTime) < SecondsBetweenBonuses)
            return;
        lastTime = now;

        var start = pos + Vector3.Up * BonusHeight - WorldCamera.Forward * BonusNearness;
        var text = Float(moneyAttackTxt, "{0:0.#}".Fill(value), start, BonusRise, BonusFadeDelay, RiseSeconds - BonusFadeDelay);
        text.Color = critical ? CriticalColor : BonusColor;
        text.Node.LocalScale = Vector3.One;
        if (critical)
            text.Node.TweenScale(CriticalScale, RiseSeconds / 2).WithLoops(2, yoyo: true).WithTarget(text);

        var coin = text.Node.RequireInChildren<SpriteRenderer>();
        Tweens.Kill(coin);
        coin.SetAlpha(1);
        coin.TweenAlpha(0, RiseSeconds - BonusFadeDelay).WithDelay(BonusFadeDelay);
    }

    public void SpawnAutoCollectGoldEffect(Vector3 pos, SecuredDouble value) =>
        Float(autoCollectGoldPrefab, "${0:0.#}".Fill(value), pos, IncomeRise, IncomeFadeDelay, RiseSeconds);

    WorldText Float(Template<WorldText> template, string amount, Vector3 start, float rise, float fadeDelay, float fadeSeconds)
    {
        var text = template.Spawn(Node);
        // A fade left over from its last use would put it back in the pool too soon.
        Tweens.Kill(text);
        text.Text = amount;
        text.SetAlpha(1);
        (text.Node.Position, text.Node.Rotation) = (start, WorldCamera.Rotation);
        text.Node.TweenY(start.Y + rise, RiseSeconds).WithTarget(text);
        text.TweenAlpha(0, fadeSeconds).WithDelay(fadeDelay).OnComplete(text.Despawn);
        return text;
    }
}
