using DariVor.Content.Racers;

namespace DariVor.Content.Worlds;

// The things round a spot are laid after the place itself, so that no two falls look stamped from one mould and the
// same fall looks the same again.
public sealed partial class FallenSpot
{
    // How far a thing may stray from the place picked for it: the places are apart by more, and the strips beside the
    // racer leave this much room to spare.
    private const float Stray = 0.06f;

    /// <summary>The camera that watches the fallen looks from this far behind the racer, across the ground.</summary>
    private const float EyeBehind = CameraRig.FallenViewBehind;

    /// <summary>
    /// Where the ground between the camera and the racer shows: from the foot of the picture, this far from the eye, to
    /// the racer's own patch; and as wide, for each step from the eye, as the picture is there, with a little to spare.
    /// </summary>
    private const float UnderfootFrom = 3f,
        UnderfootTo = EyeBehind - 1.2f,
        UnderfootWidth = 0.42f;

    // The litter round the racer is about this far from the eye: what lies nearer it is as much smaller, so that it is
    // seen alike at every depth rather than as a few large bits under the offer.
    private const float LitterFromTheEye = 8.5f;

    // The share of a turn that one thing is stepped on across the ground from the last, which never comes back round
    // to where an earlier one lies.
    private const float GoldenShare = 0.618034f;

    /// <summary>The draw of what is laid round a fall at this place: the same again for the same place.</summary>
    private static Rng AfterThePlace(Vector3 place) =>
        new((int)MathF.Floor(place.X) * 73856093 ^ (int)MathF.Floor(place.Z) * 19349663);

    private void Strew(Vector3 place)
    {
        var rng = AfterThePlace(place);
        var (turn, side) = (rng.Range(0f, 360f), rng.Value < 0.5f ? -1 : 1);
        var (litter, trinkets, trees, afloat, underfoot) = (0, 0, 0, 0, 0);
        var spread = rng.Value;
        foreach (var thing in dressing!.Children)
        {
            switch (thing.Name)
            {
                case "Litter":
                    // Strewn ever more thinly outwards, larger further off so as to be seen there, and clear of the
                    // racer's own patch and of the ground right under the camera and beside it, where one would fill
                    // the view or stand over the offer at the foot of the screen.
                    var i = litter++;
                    var reach = 1.4f + MathF.Sqrt(i) * 1.7f + rng.Range(-0.5f, 0.5f);
                    var at = Quaternion.Euler(0, turn + i * 137.5f + rng.Range(-20f, 20f), 0) * Vector3.Forward * reach;
                    thing.SetActive(at.Z >= MathF.Abs(at.X) / 2 - 1);
                    (thing.LocalPosition, thing.LocalEulerAngles) = (at, new(0, rng.Range(0f, 360f), 0));
                    thing.LocalScale = new(rng.Range(2f, 3f) * (1 + reach / 12));
                    break;
                case "Trinket":
                    Stand(thing, Trinkets[trinkets++]);
                    break;
                case "Tree":
                    Stand(thing, (IsLiquid ? FloatingFar : Trees)[trees++]);
                    break;
                case "Afloat":
                    Stand(thing, Floating[afloat++]);
                    break;
                case "Underfoot":
                    // Flat, so that it lies under the offer's words as the ground's own grain and stands over nothing;
                    // spread evenly over that ground as the picture shows it: each a step further up the picture than
                    // the last, a step that is as far from the eye for every one of them, and turned on across it by
                    // the golden share, so that none bunch and no rows show.
                    var k = underfoot++;
                    var up = (k + rng.Range(0.2f, 0.8f)) / UnderfootCount;
                    var fromEye = 1 / Maths.Lerp(1 / UnderfootFrom, 1 / UnderfootTo, up);
                    var share = (spread + k * GoldenShare) % 1;
                    var across = (2 * share - 1) * UnderfootWidth * fromEye;
                    (thing.LocalPosition, thing.LocalEulerAngles) = (
                        new(across, 0, fromEye - EyeBehind),
                        new(0, rng.Range(0f, 360f), 0)
                    );
                    thing.LocalScale = new(rng.Range(2f, 3f) * fromEye / LitterFromTheEye);
                    break;
                case "Ground cover":
                    SpreadPatches(thing, rng);
                    break;
            }
        }
        KeepApartInThePicture();
        LayOnTheGround();

        void Stand(Node thing, Place place)
        {
            var ahead = rng.Pick(place.Ahead);
            var aside = side * place.Side * place.Across * (EyeBehind + ahead);
            thing.LocalPosition = new(aside + rng.Range(-Stray, Stray), 0, ahead + rng.Range(-Stray, Stray));
            thing.LocalEulerAngles = new(0, rng.Range(0f, 360f), 0);
        }
    }

    /// <summary>
    /// Lays the small things strewn on land on the ground that is there: on the top of a knoll standing under one, not
    /// inside it, where it would not show; and a flat one a hair over the ground, as one lying right on it would be
    /// drawn by turns with it and mostly not at all. Its foot, and any flat part laid at it, lies over the patches of the ground's tone, as
    /// they are drawn after it and would paint over what lies under them. Again as the set turns with the camera,
    /// carrying them over other ground, and as the knolls rise or sink.
    /// </summary>
    private void LayOnTheGround()
    {
        if (IsLiquid || dressing is null || Scenes.Find<Surroundings>() is not { } world)
            return;
        foreach (var thing in dressing.Children)
        {
            if (thing.Name is not ("Litter" or "Underfoot"))
                continue;
            var (at, top) = (thing.LocalPosition, thing.Require<MeshRenderer>().Mesh.Bounds.Max.Y * thing.LocalScale.Y);
            var ground = world.GroundAt(dressing.TransformPoint(at with { Y = 0 })) - dressing.Position.Y;
            var lies = ground + MathF.Max(OverThePatches, OverTheSurface - top);
            // A thing that is moved is filed anew: only one that has to.
            if (MathF.Abs(lies - at.Y) > 1e-3f)
                thing.LocalPosition = at with { Y = lies };
        }
    }
}
