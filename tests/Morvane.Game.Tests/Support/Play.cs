using static Morvane.Game.Universe;

namespace Morvane.Game.Tests;

/// <summary>Plays the game as a player does, by touches on the screen.</summary>
public static class Play
{
    public static PlayerController Hero => PlayerController.instance;

    public static Vector2 HeroPosition => Hero.Transform.PositionXY;

    /// <summary>The ids in the twelve slots, empty for a free one.</summary>
    public static string[] Carried => Array.ConvertAll(UIInventoryController.instance.slotItems, slot => slot.itemID);

    /// <summary>A stored character with a slot, who has done today's event so that no card gets in the way.</summary>
    public static CharacterSaveData NewCharacter(PlayerClass heroClass, string floor, params string[] items)
    {
        var summary = new CharacterSummary($"Test{heroClass}", heroClass, "", floor, 0, 0, 0, 0, 0, 0);
        var record = new CharacterSaveData(Device.AppVersion, summary.id, summary.name, heroClass, "") { lastFloorName = floor };
        var today = Gatekeeper.getMorvaneTime();
        (record.lastEventYear, record.lastEventClearDayOfYear) = (today.Year, today.DayOfYear);
        items.CopyTo(record.items, 0);
        Gatekeeper.saveCharacterSummary(summary);
        Gatekeeper.saveCharacterData(record);
        return record;
    }

    extension(GameHost host)
    {
        /// <summary>Starts a stored character in the middle of the <see cref="Arena"/>, carrying these items.</summary>
        public CharacterSaveData StartInArena(PlayerClass heroClass = PlayerClass.Sword, params string[] items)
        {
            Arena.Install();
            return host.Continue(NewCharacter(heroClass, Arena.Name, items));
        }

        /// <summary>Hands a character over as the slot list does, and returns when the hero can be played.</summary>
        public CharacterSaveData Continue(CharacterSaveData record)
        {
            currentCharacterSaveData = record;
            host.Complete(loadSystemScene());
            host.AwaitControl();
            return record;
        }

        public void AwaitControl()
        {
            host.RunUntil(() => isUserControllEnabled && Hero.Exists());
            host.Frames(2);
        }

        /// <summary>Changes the floor as stairs do, without the walk.</summary>
        public void GoTo(string floor, int entry = 0)
        {
            host.Complete(FloorController.instance.loadFloor(currentPlayerClass, floor, entry, isVitCare: true));
            host.Frames(2);
        }

        /// <summary>Fails when that point of the stage is off the screen or under the interface.</summary>
        public void TapStage(Vector2 point)
        {
            var onScreen = Camera.Main!.WorldToScreen(point);
            Assert.True(UIRoot.mainWindowContainsScreenPoint(onScreen), $"{point} cannot be tapped from {HeroPosition}.");
            host.Tap(onScreen);
        }

        /// <summary>Taps an enemy, a keeper, a box or a sign.</summary>
        public void TapStage(SceneObject thing) =>
            host.TapStage((thing.Get<BoxCollider>() ?? thing.Get<Collider>())?.Bounds.Center ?? thing.Transform.PositionXY);

        /// <summary>Taps a point in view and waits until the hero stands again, there or at whatever was in the way.</summary>
        public void WalkTo(Vector2 point)
        {
            host.TapStage(point);
            host.Frames(2);
            host.RunUntil(() => !Hero.isMove);
        }

        /// <summary>Taps an enemy in view and waits for its death.</summary>
        public void Slay(EnemyController enemy, double seconds = 60)
        {
            host.TapStage(enemy.Object);
            host.RunUntil(() => enemy.stats.isDead, seconds);
        }

        public void PressHeal() => host.Tap(Hero.healButton.RectTransform.WorldRect.Center);

        public void PressSpecial() => host.Tap(Hero.specialButton.RectTransform.WorldRect.Center);

        public void TapSlot(int index) => host.Tap(UIInventoryController.getSlot(index)!.RectTransform.WorldRect.Center);

        /// <summary>Waits for the cover that follows a death, and taps it.</summary>
        public void TapDeathCover()
        {
            host.RunUntil(() => Hero.stats.isDead && !UIRoot.isDeadCoverfadeined);
            host.Tap(Screen.Size / 2);
        }
    }
}
