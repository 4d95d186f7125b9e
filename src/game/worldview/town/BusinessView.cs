/*
 * Joins one business from the economy to its building, its floating interface and its decorations.
 * Wakeup must run first, since it looks up the business and the scene parts that Show and the
 * celebration use. Show then sets the look from the current state without animation, while
 * PlayConqueredEffect plays the change as a timed sequence. The economy's events only pass through
 * Refresh to the bindings and leave the paint alone.
 */
using Hollowmere.Battle;
using Hollowmere.Economy;
using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Worldview;

/// <summary>Shows one business: grey until it is conquered, then in colour and decorated.</summary>
public sealed class BusinessView : TapableBehaviour, IDataProvider
{
    public const string ConquestState = "Jelly";

    const float Grey = -1;
    const float Coloured = 2;
    const float CameraTurn = -45;
    const float WobbleSeconds = 0.4f;
    const float FlashIntensity = 1.5f;
    const float FlashSeconds = 0.5f;
    const float ColouringSeconds = 0.3f;

    public BusinessSelector business;
    /// <summary>The building. It carries the animator.</summary>
    public Node visual = null!;

    BusinessUI _businessUi = null!;
    Animator _animator = null!;
    MeshRenderer _visualMr = null!;
    List<BusinessConqueredPostEffect> _postEffects = [];

    public event Action<IDataProvider, int, object?>? OnDataChangedEvent;

    public string[] BindingFilters { get; } = [BusinessUI.InfoChannel, BusinessUI.ProgressChannel];
    public Business Business { get; private set; } = null!;
    public BattleField BattleField { get; set; } = null!;

    public bool ShowUI => Business.Unlockable || Business == WorldManager.Current.CurrentBusiness;

    /// <summary>How the camera's rig turns to look at this business.</summary>
    public Quaternion CameraRotation => Quaternion.Looking(BattleField.mainField.Node.Right) * Quaternion.Euler(0, CameraTurn, 0);

    public static void SetFloat(Renderer renderer, MaterialKey property, float value) => renderer.Values.Set(property, value);

    public static void SetColor(Renderer renderer, MaterialKey property, Color color) => renderer.Values.Set(property, color);

    public void Wakeup()
    {
        Business = business.Business;
        Business.View = this;
        Business.OnTakeDamageEvent += (_, _) => Refresh();
        Business.OnUnlockableEvent += _ => Refresh();
        Business.OnUnlockedEvent += _ => Refresh();
        // A conquest does not repaint here; the colour and decorations come from
        // PlayConqueredEffect or the next Show.
        Business.OnConqueredEvent += _ => Refresh();

        _businessUi = Node.RequireInChildren<BusinessUI>(includeInactive: true);
        // Must precede the interface's Wakeup, which subscribes to this business's events.
        _businessUi.Business = Business;
        _businessUi.Wakeup();

        _animator = visual.Require<Animator>();
        // Stays off until the celebration, because enabling it is what adds it to the animators
        // that get advanced.
        _animator.IsEnabled = false;
        _visualMr = visual.RequireInChildren<MeshRenderer>();
        Paint(Grey);
        _postEffects = Node.FindAllInChildren<BusinessConqueredPostEffect>(includeInactive: true);
        _postEffects.ForEach(effect => effect.Wakeup());
    }

    public void Show()
    {
        Refresh();
        _businessUi.Show();
        if (Business.Conquered)
            Decorate();
        Paint(Business.Conquered ? Coloured : Grey);
    }

    /// <summary>Tells the bindings that anything may have changed.</summary>
    public void Refresh() => OnDataChangedEvent?.Invoke(this, DataBinder.FlagAll, this);

    public override void OnTapped()
    {
        if (!Business.Conquered)
            return;
        EventDispatcher.Instance.Dispatch(EventType.OpenBusinessPopup);
    }

    /// <summary>
    /// The routine ends right after the 0.4 second wobble, once the tweens and fireworks have
    /// started, so waiting for it does not wait for the flash or the decorations.
    /// </summary>
    public Routine PlayConqueredEffect() => StartRoutine(Celebrate());

    IEnumerator<Wait> Celebrate()
    {
        _animator.IsEnabled = true;
        _animator.Play(ConquestState);
        yield return Wait.Seconds(WobbleSeconds);

        // Two yoyo loops take the tint from 1 to 1.5 and back to 1, half a second each way.
        Tweens.Value(1, FlashIntensity, FlashSeconds, intensity => SetColor(_visualMr, MaterialKey.Tint, Color.White * intensity))
            .WithLoops(2, yoyo: true).WithTarget(this);
        // Runs alongside the flash, and its end brings on the decorations, about 0.4 + 0.3 = 0.7
        // seconds into the celebration.
        Tweens.Value(0, 1, ColouringSeconds, _ => SetFloat(_visualMr, MaterialKey.TexLerp, Coloured))
            .WithTarget(this).OnComplete(Decorate);
        Root.Instance.ParticleSpawner.SpawnConqueredFireWorkParticle(_businessUi.Node.Position);
    }

    void Decorate() => _postEffects.ForEach(effect => effect.Show());

    /// <summary>
    /// Also puts the tint back to white, the value that the flash starts from and returns to.
    /// </summary>
    void Paint(float colouring)
    {
        SetFloat(_visualMr, MaterialKey.TexLerp, colouring);
        SetColor(_visualMr, MaterialKey.Tint, Color.White);
    }
}
