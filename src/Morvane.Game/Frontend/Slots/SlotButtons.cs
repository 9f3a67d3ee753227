/*
 * Shows one stored character on a button and, while the component is enabled, passes its clicks on
 * to the delete-and-resurrect panel. The characterSummary must be assigned before updateButtonDisp
 * runs, since that method reads it without a null check.
 */
namespace Morvane.Game;

/// <summary>The button of one stored character.</summary>
public class UICharacterSummuryButton : Component
{
    public Label? nameText;
    public Label? floorText;
    public Label? playeTimeText;
    public CharacterSummary characterSummary = null!;

    public void updateButtonDisp()
    {
        var time = TimeSpan.FromSeconds(characterSummary.playTime);
        Get<UIButtonHoldDownEvent>()?.Enabled = !characterSummary.isRIP;
        nameText?.Text = characterSummary.name;
        floorText?.Text = CommonHelper.makeFloorName(characterSummary.lastFloorName);
        // TotalHours keeps whole days in the hour count: 90061 seconds come out as 25:01:01.
        playeTimeText?.Text = $"{(int)time.TotalHours:00}:{time.Minutes:D2}:{time.Seconds:D2}";
    }

    public void onClick() => UICharacterDeleteResurrectController.instance.OrNull()?.doOpen(characterSummary);

    protected override void OnEnable() => Require<Button>().Clicked += onClick;

    protected override void OnDisable() => Require<Button>().Clicked -= onClick;
}

/// <summary>Marks the button of a free slot.</summary>
public class UILoadNewCharacterButton : Component;
