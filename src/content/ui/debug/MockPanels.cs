/*
 * Builds node trees that imitate ads, a dialog, a share sheet and a store, and ties each to its
 * component. The order inside a builder matters: first the nodes that a component refers to, then
 * the component, then the buttons that call its methods. BuildDialog has to go round this, because
 * its component needs labels from inside its buttons. Both full-screen ads grow from AdScreen, and
 * All puts the six panels under one canvas. The ads, the share sheet and the store start inactive,
 * whereas the roots of the banner and the dialog do not.
 */
using Hollowmere.Services;
using static Hollowmere.Content.DebugWidgets;
using static Hollowmere.Content.Widgets;

namespace Hollowmere.Content;

/// <summary>Templates for the panels that imitate native services. No scene of the game holds them.</summary>
public static class MockPanels
{
    public static readonly Template<EditorInterstitialAd> Interstitial = new("Mock interstitial", BuildInterstitial);
    public static readonly Template<EditorIncentivizedAd> Rewarded = new("Mock video", BuildRewarded);
    public static readonly Template<EditorBannerAd> Banner = new("Mock banner", BuildBanner);
    public static readonly Template<EditorDialog> Dialog = new("Mock dialog", BuildDialog);
    public static readonly Template<EditorShare> Share = new("Mock share sheet", BuildShare);
    /// <summary>
    /// BuildStore reads Product, a static field that is initialised after this one. The builder may
    /// therefore run only once the class's fields are set; run any earlier, it would find null.
    /// </summary>
    public static readonly Template<EditorStore> Store = new("Mock store", BuildStore);

    /// <summary>All the panels together, to go on a canvas.</summary>
    public static readonly Template<MockCanvas> All = new("Mocks", () => FullScreen().With(new MockCanvas())
        .Holding(new Template[] { Banner, Interstitial, Rewarded, Store, Share, Dialog }.Select(panel => panel.Build())));

    /// <summary>
    /// The phone banner uses this scale and the tablet banner half of it, so a height of 50 would
    /// become 150 on the one and 75 on the other.
    /// </summary>
    const float UnitsPerDp = 3;

    /// <summary>
    /// The tick is both the toggle's mark and a child of the row, so it has to be one and the same
    /// node. It is 64 wide and centred 60 from the right edge, so it reaches 92 inwards, and the
    /// heading's inset of 110 keeps long names clear of it.
    /// </summary>
    static readonly Template Product = new("Product", () =>
    {
        var tick = Icon(Icons.Check, 64).Centred(Anchor.Right, -60);
        return Well("").Sized(0, LineHeight).With(new HitArea(), new Toggle(tick))
            .Holding(Heading(40).Fitted(new Edges(32, 0, 110, 0)).Aligned(Anchor.Left), tick);
    });

    static RectNode FullScreen() => new RectNode("").Filling();

    static RectNode BuildInterstitial()
    {
        var (screen, picture, dial) = AdScreen("Mock/Interstitial");
        var ad = new EditorInterstitialAd { canvasGroup = screen.Require<CanvasGroup>(), background = picture, indicator = dial };
        return screen.With(ad).Holding(Corner(IconButton("Finish", Palette.Rivals, Icons.Close, ad.OnClickFinish)));
    }

    static RectNode BuildRewarded()
    {
        var (screen, picture, dial) = AdScreen("Mock/Rewarded");
        // The ad is given this holder, not the button inside it. The holder is pinned to the same
        // corner as Finish and comes after it among the children.
        var interrupt = Corner(new RectNode("Until the end").Sized(120, 120));
        var ad = new EditorIncentivizedAd
        {
            canvasGroup = screen.Require<CanvasGroup>(),
            background = picture,
            indicator = dial,
            interrupt = interrupt,
        };
        return screen.With(ad).Holding(
            Corner(IconButton("Finish", Palette.Gang, Icons.Check, ad.OnClickFinish)),
            interrupt.Holding(IconButton("Interrupt", Palette.Rivals, Icons.Close, ad.OnClickInterrupt)));
    }

    /// <summary>
    /// Returns the two images beside the screen because the caller's component must refer to
    /// exactly these. The caller also adds that component and the buttons. The dial is inset by 10
    /// in a disc of 120, which leaves a gold circle of 100 with a dark rim.
    /// </summary>
    static (RectNode Screen, Image Picture, Image Dial) AdScreen(string titleKey)
    {
        var picture = new Image { Sprite = Icons.Sponsor };
        var dial = new Image { Sprite = Icons.Disc, Color = Palette.Gold, Fill = ImageFill.Radial };
        var screen = FullScreen().Inactive().With(new CanvasGroup()).Holding(
            Veil(Palette.Lake),
            new RectNode("Picture").Filling(new Edges(140, 280, 140, 220)).With(picture),
            Number(72).Says(titleKey).Centred(Anchor.Bottom, 0, 170),
            Icon(Icons.Disc, 120).Tinted(Palette.Ink).Pinned(Anchor.TopLeft, 40, -40)
                .Holding(new RectNode("Dial").Filling(10).With(dial)));
        return (screen, picture, dial);
    }

    static RectNode Corner(RectNode button) => button.Pinned(Anchor.TopRight, -40, -40);

    static RectNode BuildBanner()
    {
        var phone = Strip("Phone", EditorBannerAd.BannerPhone, UnitsPerDp);
        var tablet = Strip("Tablet", EditorBannerAd.BannerTablet, UnitsPerDp / 2).Inactive();
        return FullScreen().With(new EditorBannerAd { phone = phone, tablet = tablet }).Holding(phone, tablet);

        static RectNode Strip(string name, EditorBannerAd.BannerSize size, float scale) =>
            Card(name, radius: 16).Sized(size.width * scale, size.height * scale).Pinned(Anchor.Bottom)
                .Holding(Row(20, Icon(Icons.Sponsor, 100), Heading(44, size.ToString())));
    }

    static RectNode BuildDialog()
    {
        var (screen, veil, title, message) = (FullScreen(), Veil(Look.Veil), DialogTitle(), Caption());
        RectNode[] answers = [Answer(0, Palette.Buy), Answer(1, Palette.Gang), Answer(2, Palette.Gang)];
        var sheet = Sheet(DialogWidth, Palette.Gang, title, message, Line(answers));
        return screen.Holding(veil, sheet).With(new EditorDialog
        {
            dialog = sheet,
            image = veil.Require<Image>(),
            title = title.Require<Label>(),
            message = message.Require<Label>(),
            ok = answers[0].RequireInChildren<Label>(),
            cancel = answers[1].RequireInChildren<Label>(),
            more = answers[2].RequireInChildren<Label>(),
        });

        // Looks the dialog up at the press, since it does not exist yet when the buttons are made:
        // it is built from their labels. The index must match the place in the answers array,
        // where 0 is ok, 1 is cancel and 2 is more.
        RectNode Answer(int index, Color color) =>
            Button($"Answer {index}", color, () => screen.Require<EditorDialog>().OnClicked(index), Number(40))
                .Sized(0, LineHeight).Flexible();
    }

    static RectNode BuildShare()
    {
        var (share, picture) = (new EditorShare(), new Image());
        // The name comes out as plain "image", and is looked up on the share component. It feeds
        // the sprite and also decides whether the picture's node shows, so a share without an
        // image takes no empty frame.
        const string Shared = nameof(EditorShare.ShareContent.image);
        return FullScreen().Inactive().With(share).Holding(Veil(Look.Veil), Page("Mock/Share", DialogWidth, share.Close,
            new RectNode("Picture").Sized(0, 480).With(picture)
                .Binds(share, Shared, picture, nameof(Image.Sprite)).ActiveWhen(share, Shared),
            Caption().Shows(share, nameof(EditorShare.ShareContent.message))));
    }

    static RectNode BuildStore()
    {
        // The sample row is placed in the same stack that the store receives as its container, so
        // iapItem is already a child of iapContainer. The canvas group, too, must be the very one
        // that is attached to the root below.
        var (group, veil, message, sample) = (new CanvasGroup(), Veil(Look.Veil), Caption(), Product.Build());
        var products = Stack(Gap, sample);
        var store = new EditorStore
        {
            canvasGroup = group,
            background = veil.Require<Image>(),
            message = message.Require<Label>(),
            iapContainer = products,
            iapItem = sample.Require<Toggle>(),
        };
        return FullScreen().Inactive().With(group, store).Holding(veil, Sheet(
            DialogWidth, Palette.Buy, DialogTitle().Says("Mock/Store"), message, products, Line(
                Command("Succeed", Palette.Gang, Icons.Check, store.OnClickSuccess),
                Command("Fail", Palette.Rivals, Icons.Close, store.OnClickFail))));
    }
}
