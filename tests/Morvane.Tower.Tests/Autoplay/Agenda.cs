namespace Morvane.Autoplay;

/// <summary>Something to do on a floor.</summary>
/// <param name="Subject">What it is remembered by.</param>
/// <param name="Advance">Spends a turn on it.</param>
sealed record Errand(object Subject, string Name, Func<Route?> FindRoute, Action<Route> Advance)
{
    /// <summary>What remains to be done at the end of the walk, counted as a distance.</summary>
    public float Left { get; init; }

    /// <summary>The detour that it is worth.</summary>
    public float Appeal { get; init; }
}

/// <summary>Chooses among errands, and remembers which are done and which lead nowhere.</summary>
sealed class Agenda(Diary diary)
{
    // Seconds without progress.
    const float BoldAfter = 5;
    const float GiveUpAfter = 16;

    readonly HashSet<object> done = [];
    readonly Dictionary<object, Effort> efforts = [];

    /// <summary>When an errand was last worked on, not counting the way out.</summary>
    public float LastBusy { get; private set; } = Time.Now;

    public bool IsDone(object subject) => done.Contains(subject);

    public void Finish(object subject)
    {
        done.Add(subject);
        efforts.Remove(subject);
    }

    /// <summary>Gives all switches, and all that was given up, another chance.</summary>
    public void StartOver()
    {
        done.RemoveWhere(subject => subject is Collider);
        efforts.Clear();
    }

    /// <summary>Advances the nearest that can be reached. False when there is none.</summary>
    public bool Pursue(IEnumerable<Errand> errands, float within = float.PositiveInfinity)
    {
        var (errand, route) = errands
            .Where(errand => efforts.GetValueOrDefault(errand.Subject) is not { Stalled: > GiveUpAfter })
            .Select(errand => (Errand: errand, Route: errand.FindRoute()))
            .Where(choice => choice.Route?.Length < within)
            .OrderBy(choice => choice.Route!.Length - choice.Errand.Appeal)
            .FirstOrDefault();
        if (route is null)
        {
            return false;
        }

        diary.Note($"goes for {errand.Name}");
        var effort = efforts[errand.Subject] = efforts.GetValueOrDefault(errand.Subject) ?? new Effort();
        effort.Record(route.Length + errand.Left);
        LastBusy = errand.Subject is FloorJump ? LastBusy : Time.Now;
        errand.Advance(route with { IsBold = effort.Stalled > BoldAfter });
        return true;
    }

    /// <summary>Tells pursuing an errand from getting anywhere with it.</summary>
    sealed class Effort
    {
        float least = float.PositiveInfinity, last;

        public float Stalled { get; private set; }

        public void Record(float remaining)
        {
            Stalled = remaining < least - 1 ? 0 : remaining < last - 1 ? Stalled : Stalled + Autoplayer.TurnSeconds;
            (least, last) = (MathF.Min(least, remaining), remaining);
        }
    }
}
