namespace Morvane.Autoplay;

/// <summary>One character in the autoplayer's hands, over any number of floors and deaths.</summary>
sealed class Expedition(HeroClass heroClass, int seed = 1, TextWriter? trace = null) : IDisposable
{
    const int MostStays = 12;

    readonly GameHost host = new(seed);
    readonly Diary diary = new(trace);

    /// <summary>It stands still for whatever is announced, to show what that costs.</summary>
    public bool IsReckless { get; init; }

    /// <summary>The day whose event card a visit is offered; without one there is no card.</summary>
    public DateOnly? Day { get; init; }

    public List<Stay> Stays { get; } = [];

    /// <summary>The deaths without a puppet, after which the character was brought back at its resume point.</summary>
    public int FinalDeaths { get; private set; }

    static string Here => FloorController.currentFloorName;

    static Hint Hint => Hints.For(Here, FloorController.currentEntryIndex);

    /// <summary>None on a side floor.</summary>
    static int? Number => Here is ['f', 'l', 'o', 'o', 'r', _, _] ? int.Parse(Here[^2..]) : null;

    public void Dispose() => host.Dispose();

    /// <summary>A new character, from the tower's door until it has left that floor.</summary>
    public void Climb(int through)
    {
        host.Continue(NewCharacter(heroClass, CharacterSaveData.defaultLastFloorName));
        while (Number is null || Number <= through)
        {
            Play(WayOn());
        }
    }

    /// <summary>Back down the way that it has climbed, through all that it opened and slew, to the tower's door.</summary>
    public void Descend()
    {
        var climbed = Stays.Select(stay => stay.Floor).Append(Here).Distinct().ToList();
        while (Here != climbed[0])
        {
            Play(climbed[climbed.IndexOf(Here) - 1]);
        }
    }

    /// <summary>One floor, with gear of its depth. After a death it starts over there.</summary>
    /// <param name="exit">The floor to leave for; none takes the way on, or else the way back.</param>
    public void Visit(string floor, int entry = 0, string? exit = null, params string[] items)
    {
        do
        {
            Prepare(FloorPlan.DepthOf(floor), [.. items, .. Hints.For(floor, entry).Brings]);
            host.GoTo(floor, entry);
            exit ??= WayOn();

            // A plate or a slip may take the hero elsewhere, from where it comes back.
            while (Play(Here == floor ? exit : floor, isResumed: false) && (Here != exit || Stays[^1].EndedInDeath))
            {
            }
        }
        while (Hero.stats.isDead);
    }

    /// <summary>Takes the way on from wherever the hero is, so many times or until a final death.</summary>
    public void GoOn(int floors)
    {
        for (var i = 0; i < floors && Play(WayOn(), isResumed: false); i++)
        {
        }
    }

    /// <summary>The stairs to the next floor; on a side floor, the way out that is farthest from the hero.</summary>
    static string WayOn()
    {
        var jumps = Scenes.FindAll<FloorJump>(includeInactive: true).ToList();
        var way = jumps.Find(jump => jump.floorName == $"floor{Number + 1:00}")
            ?? jumps.OrderBy(jump => jump.entryIndex == FloorPlan.PortalEntry).ThenByDescending(jump => jump.Distance).First();
        return Hint.Exit ?? way.floorName;
    }

    /// <summary>False when it ends in a final death.</summary>
    bool Play(string exit, bool isResumed = true)
    {
        if (Stays.Count(stay => stay.Floor == Here) >= MostStays)
        {
            throw new StuckException($"{heroClass} does not get past {Here} in {MostStays} stays.\n{diary.LastLines}");
        }

        // A floor can be tried before the next one is built.
        if (!Scenes.Contains(exit))
        {
            FloorPlan.Register(exit, depth: 1, standIn => standIn.Map(Themes.Garden, "0123456789"));
        }

        diary.Note($"arrives on {Here}");
        var stay = new Stay(diary);
        Stays.Add(stay);
        var player = new Autoplayer(host, exit, Hint, diary, IsReckless);
        try
        {
            player.Play();
        }
        finally
        {
            stay.End(player.LeftBehind);
        }

        if (stay.EndedInDeath && Hero.saveData.isRIP)
        {
            FinalDeaths++;
            if (isResumed)
            {
                Resurrect();
            }

            return false;
        }

        if (stay.EndedInDeath)
        {
            host.Frames(2);
            host.TapDeathCover();
        }

        host.RunUntil(() => !FloorController.isLoading);
        host.AwaitControl();
        return true;
    }

    // Off the tower, as one who has climbed to that depth.
    void Prepare(int depth, string[] items)
    {
        host.Clock.Now = Day?.ToDateTime(new TimeOnly(18, 0), DateTimeKind.Utc) ?? host.Clock.Now;
        Relaunch();
        host.StartInArena(heroClass, items);
        Outfitter.Dress(depth);
        if (Day is not null)
        {
            Hero.saveData.lastEventYear = 0;
            FlagController.setByIndexAry([.. Enumerable.Range(1, depth - 1).Select(floor => Flags.Cleared(floor).Index)], true);
        }
    }

    // With new luck, or the same death would follow.
    void Relaunch()
    {
        host.Restart();
        Rng.Seed(seed + 1000 * FinalDeaths);
    }

    void Resurrect()
    {
        var id = Hero.saveData.id;
        Relaunch();
        var record = Gatekeeper.loadCharacterData(id)!;
        record.isRIP = false;
        host.Continue(record);
    }
}
