namespace Morvane.Autoplay;

// Following a hint's marks.
sealed partial class Autoplayer
{
    int marksVisited;

    /// <summary>In the first round nothing is left or stepped on until the hint has been followed to its end.</summary>
    bool IsPuzzling => marksVisited < hint.Marks.Length && round == 0;

    /// <summary>A false step has spoilt the puzzle, which will be fresh again after leaving the floor.</summary>
    bool IsMuddled => hint.Marks != "" && round >= 2;

    // In peace, if it can be had: a fight tramples plates. Of the boxes, those with the puzzle's pieces wait for their turn.
    bool SolvePuzzle() => marksVisited < hint.Marks.Length
        && ((!hint.IsHurried && agenda.Pursue([.. Prey(), .. PlainLoot()])) || agenda.Pursue(NextMark()));

    IEnumerable<Errand> PlainLoot() =>
        around.Boxes.Where(box => IsUntried(box) && !hint.Marks.Contains(around.MarkAt(box.Place))).Select(Opening);

    IEnumerable<Errand> NextMark() => hint.Marks.Skip(marksVisited).Take(1).Select(Visiting);

    Errand Visiting(char mark)
    {
        var cells = around.Map.CellsOf(mark).ConvertAll(cell => cell.Center);
        var spot = cells.Count > 0
            ? Patch.Circle(cells.MinBy(cell => Vector2.Distance(cell, HeroPosition)))
            : throw new ArgumentException($"The hint's '{mark}' is not on the map of {FloorController.currentFloorName}.");

        if (around.Boxes.Find(box => spot.DistanceTo(box.Place) < Cell.Size && !agenda.IsDone(box)) is { } box)
        {
            return Opening(box);
        }

        if (around.Plates.Find(plate => Patch.Of(plate).DistanceTo(spot.Center) <= 0) is { } plate)
        {
            return new Errand(marksVisited, $"plate '{mark}'", () => chart.RouteOnto(Patch.Of(plate), within: 12), legs.Walk);
        }

        var pad = around.Pads.Find(pad => pad.Ground.DistanceTo(spot.Center) < Chart.HeroRadius);
        return new Errand(marksVisited, $"mark '{mark}'", FindRoute, Approach);

        Route? FindRoute() => pad is null ? chart.RouteOnto(spot, within: Cell.Size) : chart.RouteOnto(pad);

        void Approach(Route route)
        {
            var from = HeroPosition;
            legs.Walk(route);

            // A lever or a keeper stands on its mark, and a pad takes its visitor away.
            var isOccupied = around.Obstacles.Exists(obstacle => obstacle.DistanceTo(spot.Center) < 0);
            var isWarped = pad is not null && route.Pad == pad && Vector2.Distance(from, HeroPosition) > 2 * Cell.Size;
            if (isWarped || spot.DistanceTo(HeroPosition) < (isOccupied ? 30 : Chart.Slack))
            {
                agenda.Finish(marksVisited++);
            }
        }
    }

    // A plate counts at the first touch, whatever the hero was about: a second step on it might undo the first.
    void TickOffPlate()
    {
        if (marksVisited < hint.Marks.Length && around.Plates.Select(Patch.Of).Any(plate =>
            plate.DistanceTo(HeroPosition) < Chart.HeroRadius && around.MarkAt(plate.Center) == hint.Marks[marksVisited]))
        {
            agenda.Finish(marksVisited++);
        }
    }
}
