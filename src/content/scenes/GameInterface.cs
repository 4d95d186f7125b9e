using Hollowmere.UI;
using Hollowmere.Worldview;

namespace Hollowmere.Content;

/// <summary>All that lies over the town, from the fairy at the back to the sparks of a tap in front.</summary>
public static class GameInterface
{
    /// <summary>It sleeps until the root has loaded the world that it shows.</summary>
    public static Node Build(Camera worldCamera)
    {
        var camera = InterfaceLook.NewCamera();
        var exchange = new CameraExchange { uiCamera = camera, mainCamera = worldCamera, inforAnchor = worldCamera.Node };
        var particles = new UIParticleSpawner { tapParticle = EffectTemplates.Tap, moneyParticle = EffectTemplates.Money };
        var battleButtons = new FightButton();
        return new Node("Interface").OnLayer(Layers.Interface).With(new UIController()).Inactive().Holding(
            new Node("Interface Camera").With(camera, exchange),
            Fairy.Build(camera),
            Hud.Build(camera, battleButtons),
            TutorialHints.Build(camera, battleButtons),
            PopupLayer.Build(camera),
            FlyingRewards.Build(camera),
            SponsorOverlay.Build(camera),
            new Node("Interface Particles").With(particles),
            SoundCues.Build());
    }
}
