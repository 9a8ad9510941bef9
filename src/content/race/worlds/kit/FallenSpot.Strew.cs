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
