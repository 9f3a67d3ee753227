/*
 * Loads scenes and resources by name and checks when a request takes effect and in which order
 * objects are called. The constructor registers two scenes, runs hall and clears the notes, so
 * each test begins with hall active and an empty record. Scenes.Load only asks for a scene, and
 * the next frame brings it in. The Loaded handler adds a note, which shows where that event falls
 * among the callbacks of the components.
 */
namespace Morvane.Platform.Tests;

public sealed class LoadTests : WitnessedTests
{
    public LoadTests()
    {
        Scenes.Register("hall", scene => Watch(scene.Add("hall")));
        Scenes.Register("cellar", scene =>
        {
            // The rat is added after this line, yet the cellar's create must find it: a scene is
            // built in full before anything in it wakes.
            Watch(scene.Add("cellar")).On["create"] = () => Assert.NotNull(Scenes.Find("rat"));
            new Template("rat", rat => Watch(rat)).Instantiate(scene.Add("nest").Transform);
        });
        Scenes.Load("hall");
        Host.Frames();
        Notes.Clear();
        // Added only after hall is in, so hall's own load leaves no note.
        Scenes.Loaded += (scene, mode) => Notes.Add($"{scene.Name} loaded");
    }

    [Fact]
    public void ASingleLoadDestroysTheOldSceneThenWakesThenTellsThenStarts()
    {
        var kept = Running("kept");
        // Takes the object out of the next load's destruction, so "kept" appears nowhere in the
        // expected notes.
        kept.Object.KeepAcrossLoads();

        var load = Scenes.Load("cellar");
        Assert.False(load.IsDone);
        Saw("");
        Host.Frames();

        // All creates come before the first enable, and Loaded is told between the last enable and
        // the first start.
        Saw("hall disable, hall destroy, cellar create, rat create, "
            + "cellar enable, rat enable, cellar loaded, cellar start, rat start");
        Assert.True(load.IsDone && kept.Exists());
        Assert.Contains((LogType.Info, "scene loaded: cellar"), Host.LogEntries);
    }

    [Fact]
    public void AnAdditiveSceneComesAndGoesAlone()
    {
        Scenes.Load("cellar", LoadMode.Additive);
        Host.Frames();
        Assert.Equal(["hall", "cellar", "nest", "rat"], Scenes.AllObjects().Select(found => found.Name));

        Scenes.Unload("cellar");
        Host.Frames();

        Assert.Equal(["hall"], Scenes.AllObjects().Select(found => found.Name));
        // Unloading the additive scene leaves the active one as it was.
        Assert.Equal("hall", Scenes.Active.Name);
    }

    [Fact]
    public void ALoadAskedForByAWakingSceneWaitsForTheNextFrameEvenAtHighPriority()
    {
        Scenes.Priority = LoadPriority.High;
        Scenes.Register("porch", scene => Watch(scene.Add("porch")).On["create"] = () => Scenes.Load("cellar"));
        Scenes.Load("porch");

        // The first frame brings in porch, whose create asks for cellar. If that were served in
        // the same frame, porch would already be replaced at the next line.
        Host.Frames();
        Assert.Equal("porch", Scenes.Active.Name);
        Host.Frames();
        Assert.Equal("cellar", Scenes.Active.Name);
    }

    [Fact]
    public void UnknownNamesEndTheirLoadsAndChangeNothing()
    {
        Host.ExpectError("there is no scene ../hall");
        Resources.Register("key", new Template("key", _ => { }));
        // Names are taken as they are written: "../hall" and "./key" do not lead to hall and key.
        // An unknown scene is logged as an error, while an unknown resource just ends without an
        // asset.
        var (scene, known, unknown) =
            (Scenes.Load("../hall"), Resources.LoadAsync<Template>("key"), Resources.LoadAsync<Template>("./key"));
        Assert.Null(known.Asset);

        Host.Frames();

        Assert.True(scene.IsDone && known is { IsDone: true, Asset: not null } && unknown is { IsDone: true, Asset: null });
        Saw("");
    }

    [Fact]
    public void ANameIsKnownAsLoadedOnceALoadHasFoundWhatItNamesUntilTheCatalogueChanges()
    {
        var (key, other) = (new Template("key", _ => { }), new Template("key2", _ => { }));
        Resources.Register("key", key);
        // Registering a name does not make it loaded, and neither does an asynchronous request
        // until a frame has run.
        Assert.False(Resources.TryLoaded<Template>("key", out _));

        var load = Resources.LoadAsync<Template>("key");
        Assert.False(Resources.TryLoaded<Template>("key", out _));
        Host.Frames();
        Assert.True(Resources.TryLoaded<Template>("key", out var loaded) && loaded == key && load.Asset == key);

        // A name found to be nothing, or asked for as another kind, is known as loaded too, with nothing.
        Assert.Null(Resources.Load<Template>("missing"));
        Assert.True(Resources.TryLoaded<Template>("missing", out var missing) && missing is null);
        Assert.True(Resources.TryLoaded<Sprite>("key", out var sprite) && sprite is null);

        // A new registration forgets what was known of all names, "key" included, so a name once
        // found missing can be found now.
        Resources.Register("missing", other);
        Assert.False(Resources.TryLoaded<Template>("key", out _) || Resources.TryLoaded<Template>("missing", out _));
        Assert.Same(other, Resources.Load<Template>("missing"));
    }
}
