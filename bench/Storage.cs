namespace Morvane.Bench;

static class Storage
{
    /// <summary>Frames from one opening to the next: opened, scrolled to the bottom and back, and closed.</summary>
    public const int Cycle = 150;

    const int ScrollFrames = 60;

    /// <summary>
    /// A storage of the largest size, full of items of every kind, that the hero opens, scrolls through quickly from the top
    /// to the bottom and back, and closes again, over and over. <paramref name="changing"/> stores other items before each
    /// opening, so that no entry is given the item it showed before.
    /// </summary>
    public static Action Full(HeadlessHost host, bool changing = false)
    {
        GameContent.Start("floor02", nameof(Universe.PlayerClass.Sword));
        host.RunUntil(() => Universe.isUserControllEnabled && PlayerController.instance.Exists());
        Universe.doStorageAddSlot(UserCommonStatus.StorageSlotMax - Universe.getStorageSlotCount());
        var kinds = ItemLiblary.instance.items.Keys
            .Where(id => id != TreasuryBoxController.goldID && Enum.IsDefined(new StorageDataSet(id).itemType)).ToArray();
        void Store(int shift) => Gatekeeper.saveStorageItems(
            [.. Enumerable.Range(0, UserCommonStatus.StorageSlotMax).Select(i => new StorageDataSet(kinds[(i * 7 + shift) % kinds.Length]))]);
        Store(0);
        var keeper = StageRoot.instance.Object.AddChild("Keeper").Add<StorageController>();
        var panel = UIStoragePanelController.instance!;
        host.Frames(2);

        // Inside the frame, as the hero's arrival and the player's taps are.
        var frame = 0;
        keeper.Object.Add<Driver>().Step = () =>
        {
            var step = frame++ % Cycle;
            if (step == 0)
            {
                keeper.doOpenStorage();
            }
            else if (step == Cycle - 10)
            {
                panel.doClose();
            }
            else if (step == Cycle - 5 && changing)
            {
                // In a frame of its own, as saving is no part of an opening.
                Store(frame / Cycle + 1);
            }
            else if (step > 10 && step <= 10 + 2 * ScrollFrames && panel.isOpen)
            {
                // Down in a second, and up again in another.
                var along = (step - 10) / (float)ScrollFrames;
                var racks = panel.Object.GetInChildren<ScrollRect>()!;
                racks.NormalizedPosition = new Vector2(0, along <= 1 ? 1 - along : along - 1);
            }
        };
        return static () => { };
    }

    sealed class Driver : Component, IUpdate
    {
        public Action Step = static () => { };

        public void Update() => Step();
    }
}
