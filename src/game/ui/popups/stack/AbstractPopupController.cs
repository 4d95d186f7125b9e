/*
 * Keeps one popup per type in a registry and has the PopupContainer on the same node show what is
 * looked up there. Register fills the registry once, in OnCreate or at the first Show by type, and
 * makes this controller the container's Listener. Show turns a template into a real popup, or
 * clones one that is already stacked, before handing it over. The container's callbacks come back
 * through the On methods and go out through events, while OnUpdate serves the back key.
 */
using System.Reflection;
using Hollowmere.Params;

namespace Ostrel;

/// <summary>
/// Opens popups by their type on the container beside it, and passes their life cycle on as events. A popup that a
/// <see cref="Template"/> has built, and that hangs in no scene, stands for that template.
/// </summary>
public abstract class AbstractPopupController : Component, PopupContainer.IListener
{
    const string TemplateSuffix = "(Prefab Instance)";
    const string CloneSuffix = "(Instance)";

    public bool dismissPopupByBackey;
    /// <summary>
    /// When false, a template is registered as it is, and Show copies it at the first request for
    /// its type.
    /// </summary>
    public bool earlyPopupInstantiation = true;
    public Popup?[] popups = [];
    public Events events = new();

    Dictionary<Type, Popup>? type2Popup;

    public delegate void PopupEvent(PopupContainer container, Popup popup);

    /// <summary>The one created last.</summary>
    public static AbstractPopupController? AnyController => Host.State<State>().Last;

    public PopupContainer Container => field ??= Node.Require<PopupContainer>();

    public void Show<T>(bool animated = true, object? data = null, bool dismissCurrent = false, bool pauseCurrent = true)
        where T : Popup => Show(typeof(T), animated, data, dismissCurrent, pauseCurrent);

    public void Show(Type type, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        // The scene's root may ask for a popup before this has had its turn to wake.
        var registry = Register();
        // The key has to match exactly: a popup registered under a derived type is not found by
        // asking for its base.
        if (!registry.TryGetValue(type, out var popup))
        {
            ConsoleLog.Error("No popup of type {0} found on {1} ({2})".Fill(type, Node.Name, GetType()));
            return;
        }
        if (IsTemplate(popup))
        {
            ConsoleLog.Info("{0} instantiate {1}".Fill(GetType(), popup));
            registry[type] = popup = Copy(popup, TemplateSuffix);
        }
        else if (Container.Popups.Contains(popup) && popup.Node.Template is not null)
        {
            // The registered popup is already on the stack, which takes no popup twice, so another
            // is built from the same template. It stays out of the registry, and IsInstance marks
            // it for PopupContainer.OnDismissed to destroy. Without a template the container
            // refuses the request.
            popup = Copy(popup, CloneSuffix);
            popup.IsInstance = true;
        }
        Container.Show(popup, animated, data, dismissCurrent, pauseCurrent);
    }

    public void Show(Popup popup, bool animated, object? data, bool dismissCurrent, bool pauseCurrent)
    {
        // A template only names a type here: what gets shown is the popup registered for it, not
        // the argument.
        if (IsTemplate(popup))
            Show(popup.GetType(), animated, data, dismissCurrent, pauseCurrent);
        else
            Container.Show(popup, animated, data, dismissCurrent, pauseCurrent);
    }

    public void DismissAll(bool anim) => Array.ForEach(popups, popup => popup?.Dismiss(anim));

    /// <summary>
    /// An override of this or of the hooks below has to call the base, or the matching event does
    /// not fire.
    /// </summary>
    public virtual void OnBeginShow(PopupContainer container, Popup popup) => events.onBeginShow?.Invoke(container, popup);

    public virtual void OnShown(PopupContainer container, Popup popup) => events.onShown?.Invoke(container, popup);

    public virtual void OnPaused(PopupContainer container, Popup popup) => events.onPaused?.Invoke(container, popup);

    public virtual void OnResumed(PopupContainer container, Popup popup) => events.onResumed?.Invoke(container, popup);

    public virtual void OnResumedActive(PopupContainer container, Popup popup) =>
        events.onResumedActive?.Invoke(container, popup);

    public virtual void OnBeginDismiss(PopupContainer container, Popup popup) => events.onBeginDismiss?.Invoke(container, popup);

    public virtual void OnDismissed(PopupContainer container, Popup popup) => events.onDismissed?.Invoke(container, popup);

    /// <summary>The scene's first controller of a type, remembered for as long as it lives.</summary>
    protected static T Cached<T>() where T : AbstractPopupController
    {
        var slot = Host.State<Slot<T>>();
        if (slot.instance is null or { IsDestroyed: true })
            slot.instance = Scenes.Find<T>() ?? throw new InvalidOperationException($"No scene holds a {typeof(T).Name}.");
        return slot.instance;
    }

    protected override void OnCreate() => Register();

    /// <summary>The back key was pressed with nothing open.</summary>
    protected virtual void OnNoPopupToDismiss() { }

    protected override void OnUpdate()
    {
        if (!dismissPopupByBackey || !Controls.BackPressed)
            return;
        // A top popup whose dismissByBackey is false swallows the key: nothing closes, and
        // OnNoPopupToDismiss is not called.
        if (Container.Current is not { } top)
            OnNoPopupToDismiss();
        else if (top.dismissByBackey)
            top.Dismiss(animated: true);
    }

    static bool IsTemplate(Popup popup) => popup.Node.Scene is null;

    Dictionary<Type, Popup> Register()
    {
        if (type2Popup is not null)
            return type2Popup;
        // Set before anything is built, so a call that comes back in during the copying gets the
        // part-filled registry instead of starting over.
        type2Popup = [];
        Host.State<State>().Last = this;
        Container.Listener = this;

        var templates = new List<Popup>();
        foreach (var (type, popup) in KnownPopups())
        {
            if (earlyPopupInstantiation && IsTemplate(popup))
                templates.Add(popup);
            else
                type2Popup[type] = popup;
        }
        // Copying waits until the scan has ended, so a copy replaces a scene popup registered
        // under the same type. OnInstantiate runs while the copy is still inactive.
        foreach (var template in templates)
        {
            var popup = Copy(template, TemplateSuffix);
            popup.OnInstantiate();
            type2Popup[template.GetType()] = popup;
        }
        return type2Popup;
    }

    /// <summary>
    /// Members come under their declared type, array entries under their runtime type, and nulls
    /// are left out. The order matters because Register overwrites equal keys: among scene popups a
    /// field beats a property, and the array beats both.
    /// </summary>
    IEnumerable<(Type Key, Popup Popup)> KnownPopups()
    {
        foreach (var property in ReflectionUtils.Members<PropertyInfo>(GetType(), BindingFlags.Instance))
        {
            if (property.PropertyType.IsAssignableTo(typeof(Popup)) && property.GetValue(this) is Popup popup)
                yield return (property.PropertyType, popup);
        }
        foreach (var field in ReflectionUtils.Members<FieldInfo>(GetType(), BindingFlags.Instance))
        {
            if (field.FieldType.IsAssignableTo(typeof(Popup)) && field.GetValue(this) is Popup popup)
                yield return (field.FieldType, popup);
        }
        foreach (var popup in popups.OfType<Popup>())
            yield return (popup.GetType(), popup);
    }

    // It stays inactive until it is shown, so that a showing that is refused leaves nothing on screen.
    Popup Copy(Popup original, string suffix)
    {
        var template = original.Node.Template ?? throw new InvalidOperationException($"No template has built {original}.");
        // A template named Shop gives "Shop(Prefab Instance)", and a clone of that copy is
        // "Shop(Prefab Instance)(Instance)".
        var node = template.Build().Named(original.Node.Name + suffix).Inactive();
        node.SetParent(Container.Node);
        return node.Require<Popup>();
    }

    /// <summary>What the scene wires to the steps in a popup's life.</summary>
    public sealed class Events
    {
        public PopupEvent? onBeginShow;
        public PopupEvent? onShown;
        public PopupEvent? onPaused;
        public PopupEvent? onResumed;
        public PopupEvent? onResumedActive;
        public PopupEvent? onBeginDismiss;
        public PopupEvent? onDismissed;
    }

    sealed class State
    {
        public AbstractPopupController? Last;
    }

    sealed class Slot<T> where T : AbstractPopupController
    {
        public T? instance;
    }
}
