/*
 * Two help panels: a paged guide that stops game time, and a sheet on stats that leaves time
 * alone. The guide's doOpen shows page 0, doNext steps on and closes after the last page, and
 * doClose decides whether time runs again.
 */
namespace Morvane.Game;

/// <summary>The pages that teach the controls. Game time stands still while they are open.</summary>
public class UIQuickGuidePanelController : UIPanel<UIQuickGuidePanelController>
{
    public Button nextButton = null!;
    public Button closeButton = null!;
    public SceneObject[] pages = [];
    public int currentPageNumber;
    public bool isOpenByOptionPanel;

    public bool isInGame => inPlay;

    public void doOpen(bool fromOptionPanel)
    {
        (isOpenByOptionPanel, Time.Scale, currentPageNumber) = (fromOptionPanel, 0, 0);
        setOpen(true);
        setPage();
    }

    public void setPage()
    {
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].SetActive(i == currentPageNumber);
        }
    }

    public void doNext()
    {
        // With three pages, the step from index 2 gives 3, which is no longer below the length, so
        // the guide closes.
        if (++currentPageNumber < pages.Length)
        {
            setPage();
        }
        else
        {
            doClose();
        }
    }

    public void doClose()
    {
        setOpen(false);
        // Time stays stopped only when the guide came from the options and a pause panel exists,
        // whose own doClose restarts it.
        if (!isOpenByOptionPanel || !UIPauseController.instance.Exists())
        {
            Time.Scale = 1;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        nextButton.Object.SetActive(true);
        closeButton.Object.SetActive(true);
    }

    protected override void OnStart() => fitInPlay();
}

/// <summary>Explains the character's stats.</summary>
public class UIManualStats : UIPanel<UIManualStats>
{
    public void doOpen()
    {
        fitInPlay();
        setOpen(true);
    }

    public void doClose() => setOpen(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        CommonHelper.setScrollSensitivity([.. Object.GetAllInChildren<ScrollRect>()]);
    }
}
