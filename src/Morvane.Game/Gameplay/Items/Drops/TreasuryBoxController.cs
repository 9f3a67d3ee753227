/*
 * Turns the id that a drop roll yields into a box in the scene, and answers for the content of
 * that box. doInstantiate checks the id, waits a moment, loads the shared template when it is
 * missing, picks a spot and hands the id to setItemID. From then on the box carries an item id, or
 * the bare gold id with its bounds in goldLow and goldHigh. open gives out the id, goldRoll the
 * amount, and emptyEnd or disposeEnd destroys the box.
 */
using System.Globalization;

namespace Morvane.Game;

/// <summary>A treasure box holding one item, or gold whose amount is rolled when it is taken.</summary>
public sealed class TreasuryBoxController : Component
{
    public const float treasuryBoxSize = 48;
    public const float nearlAboidDist = 36;
    public const float nearlyDistance = 134.4f;
    public const string goldID = "gold";
    public const string treasuryBoxTagName = "TreasuryBox";
    public const string treasuryBoxPrefabPath = "TreasuryBox";

    // Spreads the boxes of a multi-kill over several frames.
    const float longestPlacementDelay = 0.3f;

    /// <summary>
    /// Shared by the boxes once loaded. A failed load leaves it null, so the next box tries again.
    /// </summary>
    static Template? treasuryBoxPrefab;

    public bool isForceDisableDispose;
    public Sprite? openedSprite;
    public Template? goldSEPrefab;
    public AudioClip? openSE;
    public string itemID = "";
    public bool isGold;

    /// <summary>The high end is excluded.</summary>
    public int goldLow, goldHigh;

    public readonly FlagActionEvent m_willDestroyActions = [];
    public readonly FlagActionEvent m_willDisposeActions = [];

    static TreasuryBoxController() => ProcessState.OnReset(() => treasuryBoxPrefab = null);

    /// <summary>Leaves a box where the owner stands, unless the id is neither gold nor an item.</summary>
    public static void doInstantiate(string? itemID, Transform owner)
    {
        if (!string.IsNullOrEmpty(itemID) && (checkGold(itemID) || ItemLiblary.instance.items.ContainsKey(itemID)))
        {
            // Position and parent are read now, because the owner may be gone by the time the
            // delay is over.
            Universe.GlobalStartCoroutine(doInstantiate(itemID, checkGold(itemID), owner.Position, owner.Parent));
        }
    }

    public static IEnumerator doInstantiate(string itemID, bool isGold, Vector3 position, Transform? parent)
    {
        yield return Wait.Seconds(Rng.Range(0, longestPlacementDelay));
        if (treasuryBoxPrefab is null)
        {
            var load = Resources.LoadAsync<Template>(treasuryBoxPrefabPath);
            yield return load;
            treasuryBoxPrefab = load.Asset;
        }

        // The parent can be destroyed during the waits above, and then no box is made.
        if (treasuryBoxPrefab is null || parent is { IsDestroyed: true })
        {
            yield break;
        }

        var box = treasuryBoxPrefab.Instantiate(getInstantiatePosition(position.XY).WithZ(0));
        box.Transform.SetParent(parent);
        box.Require<TreasuryBoxController>().setItemID(itemID, isGold);
    }

    /// <summary>The point itself, or a step away from the boxes around it when one of them is in the way.</summary>
    public static Vector2 getInstantiatePosition(Vector2 requestPosition)
    {
        var push = Vector2.Zero;
        var isCrowded = false;
        foreach (var box in Scenes.FindWithTag(treasuryBoxTagName))
        {
            var away = requestPosition - box.Transform.PositionXY;
            // Nearer boxes push harder, those 134.4 or more away not at all. For a request at
            // (100, 0) and one box at (70, 0) the distance is 30, below 48, so the point is
            // crowded. The push of 104.4 along x only gives the direction, and the result is (136,
            // 0).
            push += MathF.Max(nearlyDistance - away.Length(), 0) * away.Normalized;
            isCrowded |= away.Length() < treasuryBoxSize;
        }

        return isCrowded ? requestPosition + push.Normalized * nearlAboidDist : requestPosition;
    }

    /// <summary>Reads "gold,low,high"; any shorter text leaves both amounts as they are.</summary>
    public static void splitGoldDropData(string text, ref int low, ref int high)
    {
        if (checkGold(text) && text.Split(',') is [_, var lowText, var highText, ..])
        {
            // An amount that is not a whole number becomes 0: "gold,5,x" gives 5 and 0.
            low = int.TryParse(lowText, CultureInfo.InvariantCulture, out var amount) ? amount : 0;
            high = int.TryParse(highText, CultureInfo.InvariantCulture, out amount) ? amount : 0;
        }
    }

    public void setItemID(string itemID) => setItemID(itemID, checkGold(itemID));

    public void setItemID(string itemID, bool isGold)
    {
        // A gold entry shrinks to the bare id, which goldRoll compares for equality; its bounds
        // live on in the two fields.
        this.itemID = isGold ? goldID : itemID;
        if (isGold)
        {
            splitGoldDropData(itemID, ref goldLow, ref goldHigh);
        }
    }

    public string open()
    {
        Universe.GlobalStartCoroutine(CommonHelper.audioSEPlayOneShot(openSE, Transform));
        Object.GetInChildren<SpriteRenderer>()?.Sprite = openedSprite;
        return itemID;
    }

    /// <summary>
    /// 0 for a box that holds an item. The amount is not remembered, so a second call rolls again.
    /// </summary>
    public int goldRoll()
    {
        if (itemID != goldID)
        {
            return 0;
        }

        goldSEPrefab?.Instantiate(Transform.Position, Transform.Parent);
        return Rng.Range(goldLow, goldHigh);
    }

    public void emptyEnd() => end(m_willDestroyActions);

    public void disposeEnd() => end(m_willDisposeActions);

    protected override void OnCreate() => CommonHelper.set25D(Transform);

    protected override void OnStart()
    {
        // Covers a box marked as gold by its fields alone, without setItemID; goldRoll would give
        // 0 if the id stayed empty.
        if (isGold && itemID == "")
        {
            itemID = goldID;
        }
    }

    /// <summary>
    /// Matches by prefix, so an item id that begins with "gold" is taken for a gold entry.
    /// </summary>
    static bool checkGold(string itemID) => itemID.StartsWith(goldID, StringComparison.Ordinal);

    void end(FlagActionEvent actions)
    {
        // The actions run before the box is destroyed, so they can still use it.
        actions.Invoke(FlagControllerActionType.match);
        Object.Destroy();
    }
}
