using DariVor.Content.Racers;

namespace DariVor.Content.Worlds;

// The things round a spot are laid after the place itself, so that no two falls look stamped from one mould and the
// same fall looks the same again.
public sealed partial class FallenSpot
{
    // How far a thing may stray from the place picked for it: the places are apart by more, and the strips beside the
    // racer leave this much room to spare.
    private const float Stray = 0.06f;

    /// <summary>
    /// The camera that watches the fallen looks from this far behind the racer, across the ground, and sees the middle
    /// of the strip beside the racer, between it and the picture's edge, this far aside for each step away from it.
    /// Whatever stands there is seen in the middle of the strip, however far ahead it stands.
    /// </summary>
    private const float EyeBehind = CameraRig.FallenViewBehind,
        StripMiddle = 0.245f;

    private static float Aside(float ahead) => StripMiddle * (EyeBehind + ahead);

    /// <summary>
    /// Where the ground between the camera and the racer shows: from the foot of the picture, this far from the eye, to
    /// the racer's own patch; and as wide, for each step from the eye, as the picture is there, with a little to spare.
    /// </summary>
    private const float UnderfootFrom = 1.8f,
        UnderfootTo = EyeBehind - 1.2f,
        UnderfootWidth = 0.42f;

    // The litter round the racer is about this far from the eye: what lies nearer it is as much smaller, so that it is
    // seen alike at every depth rather than as a few large bits under the offer.
    private const float LitterFromTheEye = 8.5f;

    private void Strew(Vector3 place)
    {
        var rng = new Rng((int)MathF.Floor(place.X) * 73856093 ^ (int)MathF.Floor(place.Z) * 19349663);
        var (turn, side) = (rng.Range(0f, 360f), rng.Value < 0.5f ? -1 : 1);
        var (litter, trinkets, trees, afloat) = (0, 0, 0, 0);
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
                    // Flat, so that it lies under the offer's words as the ground's own grain and stands over nothing.
                    var fromEye = rng.Range(UnderfootFrom, UnderfootTo);
                    var across = rng.Range(-1f, 1f) * UnderfootWidth * fromEye;
                    (thing.LocalPosition, thing.LocalEulerAngles) = (
                        new(across, 0, fromEye - EyeBehind),
                        new(0, rng.Range(0f, 360f), 0)
                    );
                    thing.LocalScale = new(rng.Range(2f, 3f) * fromEye / LitterFromTheEye);
                    break;
            }
        }

        void Stand(Node thing, (int Side, float[] Ahead) place)
        {
            var ahead = rng.Pick(place.Ahead);
            var aside = side * place.Side * Aside(ahead);
            thing.LocalPosition = new(aside + rng.Range(-Stray, Stray), 0, ahead + rng.Range(-Stray, Stray));
            thing.LocalEulerAngles = new(0, rng.Range(0f, 360f), 0);
        }
    }
}
