namespace Morvane.Game;

/// <summary>Flags to write into characters that were last saved before <see cref="version"/>.</summary>
public sealed class PatchDataSet
{
    public required string patchID;
    public required string version;
    public FlagController_FlagDataSet[] list = [];
}

/// <summary>Brings the stored records up to date at each visit to the title.</summary>
public sealed class Patcher : Component
{
    public static Patcher? instance;

    public PatchDataSet[] patchList = [];

    static Patcher() => ProcessState.OnReset(() => instance = null);

    public static void doPatch()
    {
        doInitialGem();
        if (instance.OrNull()?.patchList is { Length: > 0 } patches)
        {
            Gatekeeper.allCharacterFlagsPatch(patches);
        }
    }

    /// <summary>Grants the starting gems, once, to an account that has none.</summary>
    public static void doInitialGem()
    {
        var account = Gatekeeper.loadUserCommonStatus();
        if (account.isGemSysStarted)
        {
            return;
        }

        account.isGemSysStarted = true;
        if (account.mathGem(out _) == 0)
        {
            account.addGem(UserCommonStatus.startGem);
        }

        Gatekeeper.saveUserCommonStatus(account);
    }

    protected override void OnCreate() => instance = this;
}
