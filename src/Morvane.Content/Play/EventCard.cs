/*
 * Add lays out a parchment card on its own layer and gives the controller the calendar's data with
 * the pictures and labels to fill. The widgets with fixed content come first; those that change
 * with the card are made inside the controller's initializer. The layer's tap and the optional
 * button are wired last, since they need the finished controller.
 */
namespace Morvane.Content;

/// <summary>The card of the day's task. A tap anywhere puts it away.</summary>
public static class EventCard
{
    static readonly Color Sepia = Color.Hex("#43290f");

    /// <param name="button">Shows the card again.</param>
    public static UIEventCardController Add(SceneObject screen, Button? button)
    {
        var layer = screen.Layer("EventCard").Object;
        var card = layer.Panel("Card", "parchment").At(Anchor.Center, 0, 170, 780, 1040).Object;
        card.Text("Title", "card.title", TextStyle.Heading with { Size = 58, Color = Sepia }).Top(56, 90, sides: 60);
        card.Rule().Top(152, 28, sides: 70);
        var window = card.Panel("Window", "inset").Top(204, 360, sides: 90).Object;
        window.Picture("Glow", "ui/glow").Colored(Palette.Brass.WithAlpha(0.6f));
        card.Text("Hint", "card.close", TextStyle.Small with { Color = Sepia.WithAlpha(0.7f) }).Bottom(50, 50, sides: 60);

        // The popup overshoots: over 0.7 seconds the curve reaches 1.08 at 0.28 seconds, dips to
        // 0.98 at 0.49 and settles at 1.
        var controller = layer.Add(new UIEventCardController
        {
            eventData = EventCalendar.Cards(),
            eventsCalender = EventCalendar.Days(),
            seasonals = EventCalendar.Seasons(),
            seasonalItemDrops = EventCalendar.SeasonalDrops(),
            targetIconImage = window.Picture("Target", "ui/star").Inset(36, 48, 36, 80),
            eventTypeImage = window.Picture("Type", "ui/star").At(Anchor.TopLeft, 24, 24, 100, 100),
            floorText = card.Value("Place", TextStyle.Heading with { Color = Sepia }).Top(584, 76, sides: 60),
            description_cnText = card.Value("Description", TextStyle.Body with { Color = Sepia }).Top(664, 260, sides: 70),
            eventCardButton = button,
            openSEName = "card",
            popupTime = 0.7f,
            popupEase = new Curve((0, 0), (0.4f, 1.08f), (0.7f, 0.98f), (1, 1)),
        });
        layer.Pressable(controller.doClose, "close").Give = 0;
        // Without a button nothing is subscribed, and the controller's eventCardButton is null as
        // well.
        button?.Clicked += controller.doOpen;
        return controller;
    }
}
