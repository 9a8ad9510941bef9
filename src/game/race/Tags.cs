/*
 * Keeps the collider tags as constants, so that code that sets a tag and code that compares it
 * share one spelling. Which colliders meet at all is decided by the numbers in Layers and its
 * collision matrix.
 */
namespace DariVor.Common;

/// <summary>What a collider is to a racer who touches it.</summary>
public static class Tags
{
    public const string Tube = "tube";
    /// <summary>
    /// The matrix also keeps the two faces apart: Racer meets Tube, RacerSolid meets TubeOuter.
    /// </summary>
    public const string TubeOuter = "tubeOuter";
    public const string TubeWater = "tubeWater";
    public const string Roof = "roof";
    public const string Character = "character";
    public const string Coin = "coin";
    public const string Gem = "gem";
    public const string Booster = "booster";
    public const string Powerup = "powerup";
    public const string ChestKey = "chestKey";
    /// <summary>
    /// Capitalized unlike its neighbours; string comparison minds case, so keep it exactly.
    /// </summary>
    public const string CollectToWinEventCollectible = "CollectToWinEventCollectible";
    public const string Obstacle = "obstacle";
    public const string Pendulum = "pendulum";
    public const string Jetstream = "jetstream";
    public const string AirRing = "airRing";
    public const string MidAirCollectable = "midAirCollectable";
    public const string SharkCollectable = "sharkCollectable";
    public const string PoolCollectable = "poolCollectable";
    public const string KeyCollectable = "keyCollectable";
    public const string PoolWater = "poolWater";
    public const string GameOver = "gameOver";
    public const string WallAvoid = "WallAvoid";
}
