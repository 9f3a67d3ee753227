/*
 * Adds the event-day scenes of the crossroads: lost lambs, a lucky clover and a day of fools. Each
 * method takes a FloorPlan whose map already holds its marks, places its own things and ends by
 * passing a finishing condition, a reward and those things to floor.Quest. FoolsDay also works on
 * scenery and monsters that were placed before it is called.
 */
namespace Morvane.Content;

// What happens at the crossroads on the days of its event cards.
static partial class Grasslands
{
    // Each lamb that is found turns up in the paddock.
    static void StrayLambs(FloorPlan floor)
    {
        var (found, strays) = (new List<Flag>(), new List<SceneObject>());
        foreach (var (index, point) in floor.Points('l').Index())
        {
            // The homes stand in a row 36 apart below 'Q'. With three lambs the offsets are -36, 0
            // and 36, so the row is centred; a fourth would stand at 72.
            var (stray, home) = (Lamb(point), Lamb(floor.Point('Q') + new Vector2(36 * (index - 1), -34)));
            found.Add(floor.WorkFlag());
            strays.Add(stray);
            // The trigger is a child of the stray, so it vanishes along with it.
            floor.OnEnter(Rect.Around(point, new Vector2(56)), floor.Set(found[^1])).Transform.SetParent(stray.Transform);
            floor.When(found[^1], floor.Play("bell"), floor.Hide(stray), floor.Reveal(home));
        }

        var gathered = floor.WorkFlag();
        floor.When([.. found], floor.Set(gathered));
        floor.Quest("stray_lambs", gathered, rewardAt: 'Q', Items.Banana, [.. strays]);

        SceneObject Lamb(Vector2 point)
        {
            var lamb = floor.Person(point, "sheep");
            lamb.Transform.LocalScale = new Vector3(0.65f, 0.65f, 1);
            return lamb;
        }
    }

    // One of the clovers has a fourth leaf, and it is another on every visit.
    static void CloverWeek(FloorPlan floor)
    {
        var (points, picked) = (floor.Points('?'), floor.WorkFlag());
        // The first '?' mark is always the lucky one here, so the map needs at least one; the
        // shuffle below is what makes its place vary.
        var lucky = floor.Flat("Lucky clover", points[0], Art.Get("world/clover_lucky"));
        // As a child of the clover the trigger moves with it when the positions are shuffled.
        floor.OnEnter(Rect.Around(points[0], new Vector2(24)), floor.Set(picked), floor.Hide(lucky))
            .Transform.SetParent(lucky.Transform);

        SceneObject[] clovers = [lucky, .. points[1..].Select(point => floor.Flat("Clover", point, Art.Get("world/clover")))];
        floor.Script(new ShufflePosition { targets = Array.ConvertAll(clovers, clover => clover.Transform) });
        // The reward follows the clover's transform, since its final place is not known while the
        // floor is built.
        floor.Quest("clover", picked, rewardAt: lucky.Transform, Items.LuckyRing, clovers);
    }

    // Trees, houses and sheep stand on their heads, and every monster has come as a princess too.
    static void FoolsDay(FloorPlan floor, EnemyController[] locals)
    {
        // The query runs only when the targets are gathered below, and sees just what stands under
        // the root by then. Things with children are left out, as a turn would carry their
        // children along.
        var scenery = floor.Root.Transform.Children
            .Where(thing => thing.Object.Name is "Prop" or "sheep" && !thing.Children.Any());
        var headstand = floor.Script(new FlagAction_SetTransform
        {
            targets = [.. scenery.Select(thing => new FlagAction_SetTransform.DataSet
            {
                target = thing,
                setRotation = true,
                rotationEulerAngles = new Vector3(0, 0, 180),
            })],
        });
        floor.OnStart(floor.IfCard(
            FloorController.aprilFoolEventID,
            headstand.doSetTransformAction,
            floor.Hide([.. locals.Select(local => local.Object)]),
            floor.Music("toys")));

        var king = floor.Enemy('J', Bestiary.KingOfFools);
        // This query is lazy too: the princesses are placed when the list for the quest is filled,
        // one for each local. Reading it a second time would place them all again.
        var rivals = locals.Select(local => floor.Place(local.Transform.PositionXY, Bestiary.RivalPrincess.At(floor.Depth)));
        floor.Quest(
            FloorController.aprilFoolEventID, floor.Slain(king), rewardAt: 'J', Items.PaperCrown, [king.Object, .. rivals]);
    }
}
