namespace DariVor.Playtesting;

public static class ChestSteps
{
    /// <summary>The chest room while it is open.</summary>
    public static ChestroomPanel? OpenRoom => (UIManager.Instance.CurrentPopup as ChestRoomPopup)?.ChestRoomPanelHybrid;

    /// <summary>Writes the number of keys held into the save.</summary>
    public static void SaveKeys(int keys) => Store.Set("Zuntra.Optimisation.Chestroom.chestroomKeysKey", keys);

    extension(Playtest game)
    {
        public ChestroomPanel WaitForChestRoom()
        {
            var room = game.WaitFor<ChestRoomPopup>().ChestRoomPanelHybrid;
            game.WaitUntil(() =>
                room._chestroomSlots.All(chest => chest.Reedemed || chest._chest.Node.LocalScale == Vector3.One)
            );
            return room;
        }

        /// <summary>Taps the first closed chest, and waits until it has paid.</summary>
        public void OpenChest(ChestroomPanel room)
        {
            var chest = room._chestroomSlots.First(chest => !chest.Reedemed);
            game.WaitUntil(() => !room.chestOpening);
            game.Tap(chest._button);
            Assert.True(chest.Reedemed);
            game.WaitUntil(() => !room.chestOpening);
        }

        /// <summary>Spends the keys and declines more, if the chest room is open.</summary>
        public void PassThroughChestRoom()
        {
            if (OpenRoom is null)
                return;
            var room = game.WaitForChestRoom();
            while (ChestroomController.Instance.KeysCount > 0)
                game.OpenChest(room);
            game.Tap(room._noThanksButton);
            game.WaitUntil(() => !room.Node.ActiveInHierarchy);
        }
    }
}
