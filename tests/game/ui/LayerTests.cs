/*
 * Boots the game and checks that the missions toast and the in-game notification sort above the
 * highest dimmer in any loaded scene, hidden ones included. Both sides of the comparison go
 * through LayerOrder, which climbs from a node to the canvas that decides its order.
 */
using DariVor.Engine.UI;

namespace DariVor.Tests.UI;

public sealed class LayerTests
{
    [Fact]
    public void Every_notice_is_drawn_over_every_dimmer_of_a_popup_or_dialog()
    {
        using var game = Launch.Booted();
        var dimmers = Scenes.FindAll<Image>(includeInactive: true).Where(image => image.Node.Name == "Dimmer").ToList();
        Node[] notices =
        [
            game.Find<MissionsToastView>().Node,
            InGameNotificationManager.Instance.NotificationView.Node,
        ];
        // Guards the search: without the rating prompt's dimmer, the comparison below could pass
        // on an incomplete set.
        Assert.Contains(dimmers, dimmer => dimmer.Node.GetInParents<RatingPrompt>() is not null);

        var highestDimmer = dimmers.MaxBy(dimmer => LayerOrder(dimmer.Node))!;
        foreach (var notice in notices)
            Assert.True(
                LayerOrder(notice) > LayerOrder(highestDimmer.Node),
                $"{notice.Path} is drawn under {highestDimmer.Node.Path}"
            );
    }

    /// <summary>The order of the canvas that a node is drawn with: the nearest that sorts by itself.</summary>
    private static int LayerOrder(Node node)
    {
        Canvas? layer = null;
        for (var each = node; each is not null; each = each.Parent)
            if (each.Get<Canvas>() is { } canvas)
            {
                // With no overriding canvas on the way up, the topmost one found decides.
                layer = canvas;
                if (canvas.OverrideSorting)
                    break;
            }
        return layer?.SortOrder ?? throw new InvalidOperationException($"{node.Path} is on no canvas.");
    }
}
