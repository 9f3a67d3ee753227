using System.Globalization;

namespace Morvane.Game;

/// <summary>A front-end panel that sells something for gems and tells in a dialog how the purchase went.</summary>
public abstract class GemPanel<TSelf> : UIPanel<TSelf>
    where TSelf : GemPanel<TSelf>
{
    public Label gemValue = null!;
    public CanvasGroup responseDialog = null!;
    public Label responceText_complete = null!;
    public Label responceText_cancel = null!;
    public Label responceText_failed = null!;

    public void responseDisp(bool isComplete, bool cancelled)
    {
        responceText_complete.Object.SetActive(isComplete);
        responceText_cancel.Object.SetActive(!isComplete && cancelled);
        responceText_failed.Object.SetActive(!isComplete && !cancelled);
        CommonHelper.setEnableCanvasGroup(responseDialog, true);
    }

    /// <summary>Shows the balance and gives it.</summary>
    public long updateGemDisp()
    {
        var balance = GemPurchase.balance;
        gemValue.Text = grouped(balance);
        return balance;
    }

    public void closeResponse() => CommonHelper.setEnableCanvasGroup(responseDialog, false);

    public void setUIWaitCover(bool isEnable) => UIWaitCoverController.instance.OrNull()?.isOpen = isEnable;

    protected static string grouped(long count) => count.ToString("#,0", CultureInfo.InvariantCulture);

    /// <summary>Pays and delivers, or does neither, and shows the result.</summary>
    protected bool purchase(string place, string chosen, int price, Func<bool> deliver)
    {
        var isComplete = GemPurchase.buy(place, chosen, price, deliver) == GemPurchaseResult.Purchased;
        setUIWaitCover(false);
        responseDisp(isComplete, false);
        doButtonTapSE(isComplete ? "gem" : "error");
        return isComplete;
    }
}
