namespace Ostrel;

/// <summary>Blurs the picture of the camera on its node while it is enabled, which is while a popup is up.</summary>
public sealed class CameraBlur : Component
{
    const float FadeSeconds = 0.1f;

    public EffectShader blurShader = EffectShader.Blur;
    public float blurWidth = 4;

    // Off from the outset rather than on creation, which may come after the scene's first popup.
    public CameraBlur() => IsEnabled = false;

    public static CameraBlur? Any => Scenes.Find<CameraBlur>();

    EffectMaterial effectiveMat => field ??= new EffectMaterial(blurShader);

    public void OnPopupBeginShow(PopupContainer container, Popup popup)
    {
        if (container.IsAlone(popup))
            DoEnable();
    }

    public void OnPopupBeginDismiss(PopupContainer container, Popup popup)
    {
        if (container.IsAlone(popup))
            DoDisable();
    }

    public void Enable(float seconds)
    {
        IsEnabled = true;
        SetWidth(0);
        FadeTo(blurWidth, seconds);
    }

    public void Disable(float seconds) => FadeTo(0, seconds).OnComplete(() => IsEnabled = false);

    public void DoEnable() => Enable(FadeSeconds);

    public void DoDisable() => Disable(FadeSeconds);

    public void UpdateBlurWidth() => SetWidth(blurWidth);

    protected override void OnEnable() => Node.Require<Camera>().Effect = effectiveMat;

    protected override void OnDisable() => Node.Get<Camera>()?.Effect = null;

    Tween FadeTo(float width, float seconds)
    {
        Tweens.Kill(this);
        return Tweens.Value(effectiveMat.Values.GetFloat(MaterialKey.Width), width, seconds, SetWidth)
            .InRealTime().WithTarget(this);
    }

    void SetWidth(float width) => effectiveMat.Values.Set(MaterialKey.Width, width);
}
