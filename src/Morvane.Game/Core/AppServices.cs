namespace Morvane.Game;

public static class ReviewManager
{
    /// <summary>Reviews are written on the store page, never in a sheet inside the game.</summary>
    public static bool canUseReviewAPI() => false;

    /// <summary>Opens the game's store page.</summary>
    public static void RequestReview() =>
        Links.Open(GatekeeperDefineDataSet.storePageLinkHead + GatekeeperDefineDataSet.androidID);
}

/// <summary>Where an analytics service would be told. The game uses none, so nothing leaves the device.</summary>
public static class AnalyticsEventManager
{
    public const string gemConsumeEventName = "GemConsume";
    public const string getGemEventName = "GetGem";
    public const string floorMoveEventName = "FloorMove";

    public static void onBuyByGem(string place, string chosen, int consumedGem)
    {
    }

    public static void onGetGem(string sceneName, int gem)
    {
    }

    public static void onLoadFloor(string sceneNameFrom, string sceneNameTo)
    {
    }
}

/// <summary>The safe area of a screen without notches.</summary>
public static class SafeAreaImpl
{
    public static Rect GetSafeArea() => new(Vector2.Zero, Screen.Size);

    public static TopBottomSpace GetUISafeTopBottomSpace() => default;
}

/// <summary>The review sheet of a system that the game does not run on.</summary>
public static class iOSReviewRequest
{
    public static void Request()
    {
    }
}
