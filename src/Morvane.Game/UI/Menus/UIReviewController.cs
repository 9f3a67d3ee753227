namespace Morvane.Game;

/// <summary>Asks a seasoned player for a store review, at long intervals of play, until one is given.</summary>
public class UIReviewController : UIPanel<UIReviewController>
{
    public int requireFloor = 20;
    public float requirePlaytime = 14400;
    public float nextRequirePlaytime = 21600;

    public bool reviewRequest()
    {
        var account = Gatekeeper.loadUserCommonStatus();
        if (account.isReviewed)
        {
            return false;
        }

        Gatekeeper.getSavedCharactersMaxFloorAndPlaytime(out var floorMax, out _, out var total);
        if (floorMax < requireFloor || total <= requirePlaytime)
        {
            return false;
        }

        // The total falls when a character is deleted; the interval then counts from there.
        var isDue = total > account.lastReviewRequestTime + nextRequirePlaytime;
        if (isDue || total < account.lastReviewRequestTime)
        {
            account.lastReviewRequestTime = total;
            Gatekeeper.saveUserCommonStatus(account);
        }

        if (isDue)
        {
            doOpen();
        }

        return isDue;
    }

    public void doReview()
    {
        var account = Gatekeeper.loadUserCommonStatus();
        account.isReviewed = true;
        Gatekeeper.saveUserCommonStatus(account);
        ReviewManager.RequestReview();
        doClose();
    }

    public void doLater() => doClose();

    public void doOpen() => setOpen(true);

    public void doClose() => setOpen(false);
}
