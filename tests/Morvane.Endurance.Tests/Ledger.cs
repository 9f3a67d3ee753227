namespace Morvane.Endurance;

/// <summary>Numbered saves that touch the account, the slot list and a character at once, so that a torn one shows.</summary>
static class Ledger
{
    const string Name = "Ledger";

    public static void Write(int save) => Preferences.Group(() =>
    {
        var hero = Gatekeeper.loadCharacterSummary(Name) is null
            ? Accounts.AddCharacter(Name, Universe.PlayerClass.Axe) : Front.StoredHero(Name);
        hero.gold = save;
        Gatekeeper.saveCharacterData(hero);
        Gatekeeper.changeUserCommonStatus(account => account.gemCount = save);
    });

    /// <summary>The number of the save that the records hold, on which all of them must agree; 0 before the first.</summary>
    public static int Read()
    {
        if (Gatekeeper.loadCharacterSummary(Name) is not { } summary)
        {
            return 0;
        }

        Assert.Equal((summary.gold, summary.gold), (Front.StoredHero(Name).gold, Gatekeeper.loadUserCommonStatus().gemCount));
        return (int)summary.gold;
    }
}
