/*
 * Checks that unlocking a transport shop item selects it, builds its model and is remembered after
 * a relaunch. Item assembles each one by hand, outside the shop's screen, so a second item made
 * under the same name shows what was stored for that name.
 */
using DariVor.Features.TransportShop;

namespace DariVor.Tests;

public sealed class TransportShopTests
{
    [Fact]
    public void Only_the_bare_items_start_owned_and_an_unlock_selects_one_model_and_is_kept()
    {
        using var game = Launch.Booted();
        Assert.True(Item("Buoys_None").IsBuyed);
        var models = 0;
        // The counter rises with every build, so the 1 expected below means that unlocking built
        // the model once.
        var duck = Item("Duck", new(() => new Node($"Duck {++models}")));
        Assert.False(duck.Toggle.Interactable);

        duck.Unlock();
        Assert.Equal((true, true, 1), (duck.Toggle.IsOn, duck.Outline.ActiveSelf, models));

        game.Relaunch();
        game.WaitUntilBooted();
        Assert.False(Item("Duck").LockedImage.ActiveSelf);
    }

    private static TransportShopItem Item(string name, Template<Node>? model = null)
    {
        var node = new RectNode(name);
        var item = node.Add(
            new TransportShopItem
            {
                Type = TransportShopItem.ItemType.Buoy,
                ItemName = name,
                UnlockParticle = node.Add(new ParticleSystem()),
                LockedImage = new Node("Lock"),
                Outline = new Node("Outline"),
                Toggle = node.Add(new Toggle()),
                ConnectedTransport = model,
            }
        );
        node.Spawn();
        return item;
    }
}
