/*
 * Turns costumes into looks that can be built as models and shown as pictures. Dress sews each
 * costume once, while the static fields are set up, and hands the look a Build function that puts
 * a new node tree together from that one shape through Assemble. The picture uses the same
 * function, so it shows the same model as the race does.
 */
using DariVor.Content.Cards;

namespace DariVor.Content.Racers;

/// <summary>Every character. The root of each model carries a <see cref="Mascot"/>.</summary>
public static class Mascots
{
    private const float RacingDetail = 0.7f;
    private const float TuftRoom = 0.12f;
    private const int PictureSize = 384;

    /// <summary>
    /// Stays above the looks: static fields are set from top to bottom, and the functions that
    /// Dress hands out read this one.
    /// </summary>
    private static readonly Material Finish = new() { Gloss = 0.3f, Emission = 0.22f };

    /// <summary>Cards are saved by their place in this list: only append.</summary>
    public static readonly IReadOnlyList<Look> All =
    [
        Dress("Boy", CardRarity.Common, Kids.Boy),
        Dress("Girl", CardRarity.Common, Kids.Girl),
        Dress("Surfer", CardRarity.Common, BeachCrew.Surfer),
        Dress("Lifeguard", CardRarity.Common, BeachCrew.Lifeguard),
        Dress("Diver", CardRarity.Common, BeachCrew.Diver),
        Dress("Frog", CardRarity.Common, Animals.Frog),
        Dress("Pirate", CardRarity.Rare, BeachCrew.Pirate),
        Dress("Penguin", CardRarity.Rare, Animals.Penguin),
        Dress("Bunny", CardRarity.Rare, Animals.Bunny),
        Dress("Robot", CardRarity.Rare, SpaceCrew.Robot),
        Dress("Astronaut", CardRarity.Epic, SpaceCrew.Astronaut),
        Dress("Dragon", CardRarity.Epic, Animals.Dragon),
    ];

    /// <summary>
    /// The two block figures stay out of the list, so they take no place in the saved numbering.
    /// </summary>
    public static readonly Look BlockBoy = Dress("Block Boy", CardRarity.Common, Kids.BlockBoy);
    public static readonly Look BlockGirl = Dress("Block Girl", CardRarity.Common, Kids.BlockGirl);

    private static Look Dress(string name, CardRarity rarity, Costume costume)
    {
        var model = costume.Sew();
        // Camera distance and focus follow the height, so tall headgear still fits: the frog comes
        // to 1.3 + 0.48 + 0.12 = 1.9, seen from 2.3 times as far.
        var height = Rig.HeadCentre.Y + costume.HeadTop + TuftRoom;
        var shot = new PictureShot
        {
            Yaw = 192,
            Pitch = 6,
            Focus = Vector3.Up * height * 0.48f,
            Distance = height * 2.3f,
        };
        return new(name, rarity, Build, Sprite.FromModel(PictureSize, PictureSize, Waving, shot));

        Node Build() => Assemble(name, model, costume.HeadTop);

        Node Waving()
        {
            var node = Build();
            node.Require<Animator>().Play(MascotAnimation.Showcase, StagePoses.MidWave);
            return node;
        }
    }

    private static Node Assemble(string name, Shape model, float headTop)
    {
        // The head node sits on the neck joint, not at the head's centre, so the way up to the
        // centre, 1.3 - 1.02 = 0.28, is added to headTop. A headTop of 0.48 puts the crown's base
        // point 0.76 over the joint.
        var neck = Rig.Skeleton.RestPosition(Rig.Head);
        var overHead = Rig.HeadCentre - neck + Vector3.Up * headTop;
        var (crown, stars) = (HeadGear.Crown(overHead), HeadGear.Stars(overHead));
        var head = new Node("Head") { LocalPosition = neck }.With(crown, stars);
        var hand = new Node("FloatieInHand")
            .With(
                new Node("Held pose")
                {
                    LocalPosition = new(0.04f, -0.4f, 0),
                    LocalEulerAngles = new(0, 0, 90),
                    LocalScale = new(0.75f),
                }
            )
            .Inactive();

        var animator = new Animator { Controller = MascotAnimation.Classic };
        var skin = new AnimatedMeshRenderer
        {
            Mesh = model.ToMesh(),
            Lods = model.ToLods(middle: 11, far: 28),
            Material = Finish,
            Skeleton = Rig.Skeleton,
            Animator = animator,
            Sockets = [(Rig.Head, head), (Rig.Grip, hand)],
        };
        // Mascot swaps only the skin's Lods and leaves its Mesh alone, so the race list has to
        // bring its own coarser near mesh, entered at 0. Its other steps also come sooner, at 5
        // and 17 instead of 11 and 28.
        var mascot = new Mascot
        {
            Animator = animator,
            Skin = skin,
            Crown = crown,
            HeadStars = stars,
            FloatieInHand = hand,
            StageLods = skin.Lods,
            RaceLods = [new(0, model.ToMesh(RacingDetail)), .. model.ToLods(middle: 5, far: 17)],
        };
        return new Node(name).With(animator, skin, mascot, head, hand);
    }
}
