/*
 * Photographs models stood on a specially laid track, then checks in a race what a hit does to an
 * obstacle. Play clears the scene, lays the track and places rows of models at fixed distances,
 * with a SurveyCamera picture after each group. BreakOne comes last and goes on to a cup race, and
 * the asserts are all about the obstacle broken there.
 */
using DariVor.Content.Track;
using Trindle;

namespace DariVor.Playtesting;

/// <summary>Everything that stands on a track, from near and from far, whole and broken.</summary>
public sealed class ItemsScenario : Scenario
{
    /// <summary>
    /// The distances in Play, such as 60, 190 and 370, are written out and do not follow from this
    /// number, so a change here means going over them too.
    /// </summary>
    private const int Straight = 12;

    /// <summary>A race of the second cup whose track puts an obstacle within the pilot's reach.</summary>
    private const int ObstacleSeed = 4;

    public override string Name => "items";

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        var camera = new SurveyCamera(game);
        var generator = SceneManager.Instance;
        generator.Clear();
        generator.LayTrack([0, Straight, 2, Straight, 2, Straight, 2, 2], float.MaxValue);

        var obstacles = ObstacleModels.Standard;
        Show("centre", 60, [.. obstacles.Center.Take(1), obstacles.Left[1], obstacles.Right[2], obstacles.Center[1]]);
        Show(
            "sides",
            120,
            [obstacles.Left[2], obstacles.Right[0], obstacles.Right[3], obstacles.Left[3], obstacles.Center[2]]
        );
        Show("jetstream", 190, [JetstreamModel.Template]);

        CoinSpawnManager.Instance.SpawnCoins(236, count: 6, distanceBetweenCoins: 3);
        BoostPadModel.Template.Instantiate().Ride(238, speed: 0);
        GemModel.Template.Instantiate().Ride(243, speed: 0);
        game.Seconds(0.4f);
        camera.Chase("pick-ups", 235);
        camera.Chase("pick-ups-far", 212);

        var frame = SurveyCamera.At(370);
        GliderPickUpModel.Template.Instantiate(frame.Across(new(-4, 9)), Quaternion.Identity);
        AirRingModel.Template.Instantiate(frame.Across(new(6, 0)), frame.Rotation);
        game.Seconds(0.5f);
        camera.Look("air", SurveyCamera.At(342).Across(new(0, 7)), frame.Across(new(0, 4)));
        BreakOne(game);

        // The first model stands 2 past the start and the rest 5 apart: four from 60 come to 62,
        // 67, 72 and 77. A longer row must still end before the next group.
        Node Show(string name, float from, Template<Node>[] templates)
        {
            var placed = templates.Select((template, i) => Stand(template, from + 2 + 5 * i)).ToArray();
            game.Seconds(1);
            camera.Chase(name, from);
            return placed[^1];
        }
    }

    /// <summary>The pilot rides into an obstacle in a race: it breaks, and stays where it stood.</summary>
    private static void BreakOne(Playtest game)
    {
        var isHit = false;
        void Hit() => isHit = true;
        var pilot = game.MeetInCup(
            2,
            ObstacleSeed,
            pilot =>
            {
                Autopilot.Racer.HitObstacle += Hit;
                pilot.AimFor(Tags.Obstacle, () => isHit, goal: "an obstacle hit");
                Autopilot.Racer.HitObstacle -= Hit;
            }
        );
        var body = Autopilot.Racer.GetCurrentPosition();
        // The hit event hands over no obstacle, so the one nearest the racer is taken for it. This
        // has to come before the pilot rides on, which could bring another one nearer.
        var obstacle = Scenes
            .FindAll<ObstacleController>()
            .MinBy(obstacle => Vector3.Distance(obstacle.Node.Position, body))!;
        Assert.All(obstacle.boxColliders, collider => Assert.False(collider.Enabled));
        Assert.Equal((false, true), (obstacle.VisualContainer.ActiveSelf, obstacle.BreakParticles.ActiveSelf));
        pilot.RideFor(0.15f);
        game.Shot("broken");
        Assert.True(obstacle.Exists(), "A broken obstacle stays in place.");
        pilot.LetGo();
    }

    private static Node Stand(Template<Node> template, float distance)
    {
        var frame = SurveyCamera.At(distance);
        // A Sink of 0.5 under a height multiplier of 2 would set the model 1 below the frame's
        // origin.
        var sink = ObstacleTrampManager.Sink * FeatureManager.Configuration.WideTube.Config.TubeHeightMultiplier;
        return template.Instantiate(frame.Across(new(0, -sink)), frame.Rotation);
    }
}
