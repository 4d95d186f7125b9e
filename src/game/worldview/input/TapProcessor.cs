using Hollowmere.Frame;
using Hollowmere.Params;
using Hollowmere.Services;
using Ostrel;

namespace Hollowmere.Worldview;

/// <summary>Speeds the gang up while the player keeps tapping, and lets it slow down again afterwards.</summary>
public sealed class TapProcessor : Component
{
    /// <summary>From seconds of tapping to the share of the full speed-up. Its first two keys give the range.</summary>
    public Curve tapInterpolantCurve = null!;
    /// <summary>How long one tap counts as tapping.</summary>
    public float noTapCountdownDuration;

    readonly SecuredDouble _maxTapSpeedMultiplier = 2;
    InputController? input;
    float _tapInterpolant;
    float _minTapInterpolant;
    float _maxTapInterpolant;
    float _noTapCountdown;

    [InjectParameter(Names.TapSpeedMultiplier)]
    public IParameter TapSpeedMultiplierParameter { get; set; } = null!;

    public SecuredDouble TapSpeedMultiplier
    {
        get => TapSpeedMultiplierParameter.Value;
        set => TapSpeedMultiplierParameter.Value = value;
    }

    public void Wakeup()
    {
        input = Root.Instance.InputController;
        input.OnTap += OnTap;
        (_noTapCountdown, _tapInterpolant) = (0, 0);
        (_minTapInterpolant, _maxTapInterpolant) = (tapInterpolantCurve.Keys[0].Time, tapInterpolantCurve.Keys[1].Time);
    }

    public void OnTap(Vector2 screenPos)
    {
        _noTapCountdown = noTapCountdownDuration;
        OnTapped();
    }

    public void OnTapped()
    {
        if (Settings.VibrateEnabled)
            Vibrator.Tap();
        Root.Instance.UIController.UIParticleSpawner.SpawnTapParticle();
    }

    protected override void OnUpdate() => Tick(GameTime.Delta);

    protected override void OnDisable() => input?.OnTap -= OnTap;

    void Tick(float deltaTime)
    {
        var tapping = _noTapCountdown > 0;
        if (tapping)
            _noTapCountdown -= deltaTime;
        var step = tapping ? deltaTime : -deltaTime;
        _tapInterpolant = Math.Clamp(_tapInterpolant + step, _minTapInterpolant, _maxTapInterpolant);
        TapSpeedMultiplier = Blend.Lerp(1, _maxTapSpeedMultiplier.AsFloat(), tapInterpolantCurve.Evaluate(_tapInterpolant));
    }
}
