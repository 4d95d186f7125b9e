/*
 * Assembles the costume of each kind of figure from heads, faces, trunks, limbs and held things,
 * once, when the class is initialised. The two sides start from a template, Member or Rival, and
 * vary it with "with" expressions, which share the meshes that they don't replace. The other
 * figures go through Dressed, King or Citizen, except the giant, who is put together in place.
 * Initialisers run from top to bottom, so the templates must stay above whatever copies them:
 * further down they would still be null when copied.
 */
namespace Hollowmere.Content;

/// <summary>Who wears and holds what, as in the portraits.</summary>
static class Costumes
{
    const float BossSize = 1.5f;
    /// <summary>
    /// Goes into the trunk mesh, the buckle and the Girth of the costume alike, so that the three
    /// agree. GiantGirth does the same for the giant.
    /// </summary>
    const float BossGirth = 1.25f;
    const float GiantSize = 3;
    const float GiantGirth = 1.4f;

    /// <summary>
    /// Template of the blue side. It holds no weapon and keeps the default SorryFace, and the
    /// variants inherit both unless they say otherwise.
    /// </summary>
    static readonly Costume Member = new(
        Wearing(head => head.Cap(Palette.Gang, Dyes.Navy)),
        Faces.Cheery,
        Model.Build(trunk => trunk.Trunk(Palette.Gang, Dyes.Linen, Dyes.Navy)),
        Bodies.Arm(Dyes.Linen, Dyes.Skin),
        Bodies.Leg(Dyes.Navy, Dyes.Linen));

    /// <summary>
    /// Template of the red side and, through King, of the two kings. Its SorryFace has bright
    /// crossed eyes, since the default draws them in the ink of the mask, where they would not
    /// show. Copies inherit that, so a new variant that takes the mask off needs another SorryFace.
    /// </summary>
    static readonly Costume Rival = new(
        HeadKit.Build(head =>
        {
            head.MaskedSkull();
            head.Bandana();
        }),
        Faces.Snarling,
        Model.Build(trunk => trunk.Trunk(Palette.Rivals, Palette.Cream, Palette.Ink)),
        Bodies.Arm(Palette.Rivals, Dyes.Skin),
        Bodies.Leg(Palette.Ink, Dyes.Wine))
    { SorryFace = Faces.DazedInMask };

    public static Costume BluePan { get; } = Member with { Weapon = Weapons.Pan };

    public static Costume BlueHammer { get; } = Member with
    {
        Head = Wearing(head => head.Beanie(Palette.Gang, Dyes.Navy)),
        Face = Faces.Fierce,
        Weapon = Weapons.Hammer,
    };

    /// <summary>
    /// The same cap as the template's, but the flag is baked into the mesh, so the head has to be
    /// built anew.
    /// </summary>
    public static Costume BlueBat { get; } = Member with
    {
        Head = Wearing(head => head.Cap(Palette.Gang, Dyes.Navy, backwards: true)),
        Face = Faces.Cocky,
        Weapon = Weapons.Bat,
    };

    public static Costume BluePot { get; } = Member with
    {
        Head = Wearing(head => head.BrimmedHat(Palette.Gang, Dyes.Navy, brim: 1.22f, top: 1.15f)),
        Weapon = Weapons.Flowerpot,
    };

    /// <summary>
    /// A head may carry several pieces: the callback draws them one after another into the same
    /// model, over the skull from Wearing.
    /// </summary>
    public static Costume BlueRadio { get; } = Member with
    {
        Head = Wearing(head =>
        {
            head.Beanie(Palette.Gang, Dyes.Navy);
            head.Earphones(Palette.Fight);
        }),
        Face = Faces.Beaming,
        Weapon = Weapons.Radio,
    };

    public static Costume RedPan { get; } = Rival with { Weapon = Weapons.Pan };

    public static Costume RedHammer { get; } = Rival with { Weapon = Weapons.Hammer };

    public static Costume RedBat { get; } = Rival with { Face = Faces.Sly, Weapon = Weapons.Bat };

    public static Costume RedPot { get; } = Rival with { Face = Faces.Sly, Weapon = Weapons.Flowerpot };

    public static Costume RedRadio { get; } = Rival with { Weapon = Weapons.Radio };

    public static Costume GoldKing { get; } = King(Dyes.Brass, Palette.Rivals);

    public static Costume SilverKing { get; } = King(Dyes.Steel, Dyes.Wine);

    /// <summary>
    /// Doesn't use Wearing, which would give him brown hair at the back of the head: his is the
    /// colour of his beard. Nor does he start from Member, as his trunk, arms, shoes and size
    /// differ too.
    /// </summary>
    public static Costume Giant { get; } = new(
        HeadKit.Build(head =>
        {
            head.Skull(Dyes.Skin, Palette.Fight);
            head.HornedHelmet();
            head.Beard(Palette.Fight);
            head.Moustache(Palette.Fight);
            head.Nose();
        }),
        Faces.Cheery,
        Model.Build(trunk =>
        {
            trunk.Trunk(Palette.Gang, Dyes.Brown, Dyes.Navy, GiantGirth);
            trunk.Buckle(GiantGirth);
        }),
        Bodies.BrawnyArm(Dyes.Navy),
        Bodies.Leg(Dyes.Navy, Dyes.Brown))
    { Size = GiantSize, Girth = GiantGirth };

    public static Costume Bard { get; } = Dressed(
        head =>
        {
            head.Beret(Palette.Video, Dyes.Night);
            head.Feather(Dyes.Brass);
        },
        Faces.Singing, Palette.Video, Dyes.Brass, Dyes.Night, Dyes.Brown, Weapons.Lute);

    public static Costume Brewer { get; } = Dressed(
        head =>
        {
            head.BrimmedHat(Palette.Buy, Dyes.Pine, brim: 1.3f, top: 1.3f);
            head.Feather(Dyes.Brass);
            head.Moustache(Dyes.Brown);
        },
        Faces.Cheery, Palette.Cream, Dyes.Pine, Dyes.Brown, Palette.Ink, Weapons.Tankard);

    public static Costume Medic { get; } = Dressed(
        head =>
        {
            // The nurse's cap is a small box that leaves much of the head bare, so the crop has to
            // close the skull, which is open above the hat line.
            head.Crop(Dyes.Brown);
            head.NurseCap(Palette.Buy);
        },
        Faces.Cheery, Dyes.Linen, Palette.Buy, Dyes.Teal, Dyes.Linen, Weapons.Heart);

    /// <summary>
    /// The colours are shirt, stripe, trousers and shoes, in that order. They share one type, so
    /// the compiler would not notice a swap.
    /// </summary>
    public static Costume Guard { get; } = Dressed(
        head => head.PeakedCap(Palette.Gang), Faces.Cool, Dyes.Navy, Dyes.Brass, Palette.Ink, Palette.Ink, Weapons.Pennant);

    /// <summary>None of them wears the blue or the red of a side.</summary>
    public static IReadOnlyList<Costume> Citizens { get; } =
    [
        Citizen(Dyes.Skin, Dyes.Linen, Dyes.Pink, skirt: true, head => head.Bun(Dyes.Linen, 180, 75)),
        Citizen(Dyes.Cocoa, Palette.Ink, Dyes.Lemon, skirt: true, head =>
        {
            head.Bun(Palette.Ink, 90, 45);
            head.Bun(Palette.Ink, -90, 45);
        }),
        Citizen(Dyes.Tan, Dyes.Brown, Palette.Buy, skirt: false, head => head.Moustache(Dyes.Brown)),
        Citizen(Dyes.Skin, Palette.Fight, Dyes.Teal, skirt: true, head => head.Bun(Palette.Fight, 180, 35)),
        Citizen(Dyes.Cocoa, Palette.Ink, Palette.Cream, skirt: false,
            head => head.BrimmedHat(Dyes.Sand, Dyes.Teal, brim: 1.45f, top: 1.15f)),
        Citizen(Dyes.Skin, Dyes.Lemon, Palette.Video, skirt: false, head => head.Beret(Dyes.Pine, Dyes.Brown)),
    ];

    /// <summary>
    /// Builds a head with the usual skin and brown hair under the given hat. The hat must close the
    /// top, because Skull stops at the hat line.
    /// </summary>
    static Mesh Wearing(Action<Model> hat) => HeadKit.Build(head =>
    {
        head.Skull(Dyes.Skin, Dyes.Brown);
        hat(head);
    });

    /// <summary>
    /// For a figure of regular size and girth with a trade. The shirt colour also makes the
    /// sleeves, and the trousers colour runs on from the trunk into the legs, so the parts match
    /// where they meet.
    /// </summary>
    static Costume Dressed(Action<Model> hat, Mesh face, Color shirt, Color stripe, Color trousers, Color shoes, Mesh held)
    {
        var trunk = Model.Build(model => model.Trunk(shirt, stripe, trousers));
        return new(Wearing(hat), face, trunk, Bodies.Arm(shirt, Dyes.Skin), Bodies.Leg(trousers, shoes)) { Weapon = held };
    }

    /// <summary>
    /// Legs and SorryFace come from Rival. Metal and velvet each go to two places, crown and
    /// sceptre, trunk with robe and sleeves, so one call keeps a king's colours consistent.
    /// </summary>
    static Costume King(Color metal, Color velvet) => Rival with
    {
        Head = HeadKit.Build(head =>
        {
            head.MaskedSkull();
            head.Bandana();
            head.Crown(metal, Palette.Lake);
            head.Moustache(Dyes.Brown);
        }),
        Face = Faces.Sly,
        Trunk = Model.Build(trunk =>
        {
            trunk.Trunk(velvet, Palette.Ink, Palette.Ink, BossGirth);
            trunk.Buckle(BossGirth);
            trunk.Robe(velvet);
        }),
        Arm = Bodies.Arm(velvet, Dyes.Skin),
        Weapon = Weapons.Sceptre(metal, Palette.Lake),
        Size = BossSize,
        Girth = BossGirth,
    };

    /// <summary>
    /// The crop closes the skull before finish runs, so finish may add as little as a moustache. A
    /// skirt changes three things: the stripe turns cream, the cloth flares over the hips, and the
    /// legs take the skin colour instead of iron. Weapon stays null.
    /// </summary>
    static Costume Citizen(Color skin, Color hair, Color cloth, bool skirt, Action<Model> finish) => new(
        HeadKit.Build(head =>
        {
            head.Skull(skin, hair);
            head.Crop(hair);
            finish(head);
        }),
        Faces.Beaming,
        Model.Build(trunk =>
        {
            trunk.Trunk(cloth, skirt ? Palette.Cream : Dyes.Brown, Dyes.Iron);
            if (skirt)
                trunk.Skirt(cloth);
        }),
        Bodies.Arm(cloth, skin),
        Bodies.Leg(skirt ? skin : Dyes.Iron, Dyes.Brown))
    { SorryFace = Faces.Wailing, Size = 0.92f };
}
