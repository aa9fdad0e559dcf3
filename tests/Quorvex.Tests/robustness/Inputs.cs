/*
 * Prepares a game whose inputs are good but for one. The constructor fills a TestSetup with a
 * working song, level, sounds and save; one action from Kinds then puts damaged data from the
 * Mutator in the setup, in the home folder or on the loopback server; Launch starts the game on
 * the result. The action has to run before Launch, because the song table is written from the song
 * field at that moment. Dispose only after the game is done with, since it disposes the service
 * that owns the server.
 */
using System.Text;
using Quorvex.Content;
using Quorvex.GameSystem;
using Quorvex.Tests.Content;
using Quorvex.Tests.Gameplay;
using RAvoridori.ABTest;
using Stagecore.Storage;

namespace Quorvex.Tests.Robustness;

/// <summary>The good inputs of one short game, and for each kind of input the way to damage it and lead it to the game.</summary>
internal sealed class Inputs : IDisposable
{
    private const string SongTable = "Tables/SongData.csv";
    private const string OlderNotes = "header\n1,4,,,,,o,,,3,\n2,4.5,4.5,1,o,,,,,2_3,1\n3,5,,,,o,,x,,4,\n";
    private const string Blocks = "header\n1,1,red,A3,4\n2,2,red_blue,A2_C3,1_2\n5,1,blue,D1,0\n";

    /// <summary>Stands for the server's address while a text is damaged, so that no damage can name another host.</summary>
    private const string Here = "~";

    private static readonly string[] Mp3Files = ["48000-stereo.mp3", "bare-22050-mono.mp3", "tagged-44100-stereo.mp3"];
    private static readonly byte[] Music = TestLevel.Wav(10f);
    private static readonly byte[] Slash = TestLevel.Wav(0.05f);
    private static readonly byte[] Melody =
        TestMidi.File(TestMidi.Tempo(8, 400_000), TestMidi.Track("FL Keys", 7, 8, 9, 10, 11, 12, 13));

    /// <summary>
    /// This JSON text is stored whole as one preference, so in preferences.json it is a record
    /// inside a string, and the Mutator damages it there as a record of its own.
    /// </summary>
    private const string Save = """
        {"bFirstTimeLaunchGame":false,"_curDiamond":500,"favouritedSongIDs":[900],"recentlySongList":[900,3],
        "shopItemOwned":[1,7],"shopAdWatched":[0,0,1],"listSessionData":[{"songID":900,"starCount":2,"iBestScore":40,
        "starCountEasy":2,"pointEasy":9}],"curSessionData":{"songID":900,"gameMode":0},"claimFreeMusic_timeToClaim":1,
        "claimFreeMusic":0,"lastSongOrder":0,"currentWeapon":1,"currentMC":7,"lastDayOpenGame":1,"language":"",
        "sessionCount":3,"currentGenreShow":0,"numberOfSongPlayed":3,"isEnableSFX":true,"settingGraphic_AutoDetect":2,
        "settingGraphic_Force":-1,"settingVibration":1,"settingSensitive":2,"isEnableBGSound":true}
        """;

    private readonly ContentService service = new();
    private readonly Mutator mutate;
    private readonly TestSetup setup;
    private readonly Dictionary<string, byte[]> home = [];
    /// <summary>
    /// A record that the damaging methods replace by a changed copy. Songs reads it afresh on each
    /// call, so a change made before Launch reaches the table that the game loads.
    /// </summary>
    private SongDataData song = TestGame.TestSong with { SFXGroup = "Test/slashes.zip", nextSongID = 900 };

    /// <summary>
    /// One seed drives both the damage and the game, so a failing case can be repeated from its
    /// number. The four files shipped here are the good ones that a kind of damage may overwrite.
    /// </summary>
    public Inputs(int seed)
    {
        mutate = new Mutator(new Random(seed));
        setup = new TestSetup { Seed = seed, FrameTime = 0.1, Preferences = { [GSystem.SaveKey] = Save } };
        Ship(song.linkMP3, Music);
        Ship(song.linkCSV, Levels.Short.Table);
        Ship(song.SFXGroup, TestFile.Zip(("0.wav", Slash)));
        Ship("Test/level.mid", Melody);
    }

    /// <summary>
    /// Each action takes the instance as an argument, so a test can list the names before it has
    /// built any Inputs. An action is meant for a fresh instance, as it changes the song and the
    /// setup in place.
    /// </summary>
    public static Dictionary<string, Action<Inputs>> Kinds { get; } = new()
    {
        ["song table"] = it => it.Ship(SongTable, it.mutate.Table(it.Songs)),
        ["other tables"] = it => it.DamageOtherTables(),
        ["level table"] = it => it.Ship(it.song.linkCSV, it.mutate.Table(Levels.Short.Spike(17.5f, 2).Wall(18f, -2, 1f).Table)),
        ["older note table"] = it => it.Level("csv", it.mutate.Table(OlderNotes)),
        ["MIDI"] = it => it.DamageMidi(),
        ["note configuration"] = it => it.Level("Test/level.mid", it.mutate.Table(Blocks)),
        ["mp3"] = it => it.Ship(it.song.linkMP3, it.mutate.Bytes(Click(it.mutate.Pick(Mp3Files)))),
        ["Ogg"] = it => it.Ship(it.song.linkMP3, it.mutate.Ogg(Click("44100-stereo.ogg"))),
        ["WAV"] = it => it.Ship(it.song.linkMP3, it.mutate.Bytes(it.mutate.Pick(Music, Shipped("SoundEffects/miss0.wav")))),
        ["picture"] = it => it.Ship("AvatarSinger/UnknowSinger1.png", it.mutate.Bytes(Shipped("AvatarSinger/Bitling.png"))),
        ["archive"] = it => it.Ship(it.song.SFXGroup, it.mutate.Archive(Slash)),
        ["save"] = it => it.setup.Preferences[GSystem.SaveKey] = Encoding.UTF8.GetString(it.mutate.Json(Save)),
        ["preferences"] = it => it.DamagePreferences(),
        ["settings"] = it => it.home["settings.json"] = it.mutate.Json(ShippedText("settings.json")),
        ["remote configuration"] = it => it.DamageRemoteConfiguration(),
        ["content service"] = it => it.DamageContentService(),
        ["catalogue"] = it => it.DamageCatalogue(),
        ["table server"] = it => it.DamageTableServer(),
    };

    /// <summary>
    /// Used twice: as the current experiment in the preferences and as the one entry in the list of
    /// the remote configuration.
    /// </summary>
    private static ABTestModel Experiment => new()
    {
        abName = ABTestName.ABTEST_ENDLESS_MODE,
        listOptName = ["off", "on", "unlock"],
        listOptData = ["a", "b", "c"],
        percentUser = 100,
        state = "RUN",
        focusOpIdx = 1,
    };

    private LoopbackServer Server => service.Server;

    /// <summary>
    /// The second row is a locked song with ID 3, which the save names among its recent songs.
    /// </summary>
    private string Songs =>
        TestFile.Table(TestGame.RowOf(song), TestGame.RowOf(song with { ID = 3, unlockType = 2, coinToUnlock = 40, genre = "Pop" }));

    /// <summary>
    /// TryAdd leaves a table that was damaged on purpose; otherwise the good one is built from the
    /// song as it now stands.
    /// </summary>
    public TestGame Launch()
    {
        setup.Shipped.TryAdd(SongTable, Songs);
        return TestGame.Launch(setup with { HomeFiles = home });
    }

    public void Dispose() => service.Dispose();

    private static byte[] Shipped(string path) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "resources", path));

    private static string ShippedText(string path) => Encoding.UTF8.GetString(Shipped(path));

    private static byte[] Click(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Clicks", name));

    /// <summary>
    /// Assigning by key replaces an earlier entry, which is how a damaged file takes the place of
    /// the constructor's good one.
    /// </summary>
    private void Ship(string path, TestFile file) => setup.Shipped[path] = file;

    /// <summary>
    /// Points the song at a notes file of its own, so that the good level table stays shipped but
    /// is no longer the one named by the song.
    /// </summary>
    private void Level(string midi, byte[] notes)
    {
        song = song with { linkMidi = midi, linkCSV = "Test/notes.txt" };
        Ship(song.linkCSV, notes);
    }

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so bytes that are not valid UTF-8 survive
    /// the replacement. "~media/" becomes the server's address, a slash and "media/"; a tilde that
    /// the noise happened to insert is replaced too. The result is the address to put in a setting.
    /// </summary>
    private string Serve(string path, byte[] body) =>
        Server.On(path, Reply.Ok(Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(body).Replace(Here, Server.Address + "/"))));

    /// <summary>
    /// Shop fills three of the five places, so it is drawn three times in five. The song is
    /// switched to the MIDI file with "auto" notes whichever table is drawn.
    /// </summary>
    private void DamageOtherTables()
    {
        var table = $"Tables/{mutate.Pick("Shop", "Shop", "Shop", "PatternData_Easy", "LocalizeData")}.csv";
        song = song with { linkMidi = "Test/level.mid", linkCSV = "auto" };
        Ship(table, mutate.Table(ShippedText(table)));
    }

    /// <summary>
    /// The song must be changed first, because its new linkMidi is the path that the damaged bytes
    /// overwrite.
    /// </summary>
    private void DamageMidi()
    {
        song = song with { linkMidi = "Test/level.mid", linkCSV = "auto" };
        Ship(song.linkMidi, mutate.Bytes(Melody));
    }

    /// <summary>
    /// The save and the experiment are written as strings holding JSON, so damage can fall on the
    /// outer record or inside either of them.
    /// </summary>
    private void DamagePreferences() => home["preferences.json"] = mutate.Json(Json.Write(new
    {
        Quorvex = Save,
        ABTEST_CURRENT = Json.Write(Experiment),
        SettingEffect = 1,
        HDGraphicOn = 1,
    }));

    private void DamageRemoteConfiguration() => setup.Settings["remoteConfig.address"] = Serve("/remote", mutate.Json(Json.Write(new
    {
        cameraFollowX = 5,
        max_combo = 40,
        mc_control_sensitive = 100,
        mc_control_sensitive_plus_forAndroid = 100,
        endless_loop_count_max = 4,
        endless_speed_up_per_loop = 0.25,
        endless_speed_up_after_max_count = 0.25,
        sfx_volumn = 100,
        hapticInterval = 0.16,
        secondToClaimFreeSong = 600,
        delayBeforeFirstInterstitial = 0,
        delayBetweenInterstitial = 45,
        maxSessionBetweenInterstitial = 0,
        config = "a,b",
        listABTest = Json.Write(new { listABTest = new[] { Experiment } }),
    })));

    /// <summary>
    /// Only the configuration is damaged. The music and the melody are served whole under the
    /// number in zorID, so a configuration that survives still leads to a playable song.
    /// </summary>
    private void DamageContentService()
    {
        song = song with { zorID = 7, linkMP3 = "zor", linkMidi = "zor", linkCSV = "auto" };
        (setup.Settings["sdk.key"], setup.Settings["sdk.configHost"]) = (ContentService.Key, Server.Address);
        Server.On("/media/songs/7.mp3", Reply.Ok(Music));
        Server.On("/media/songs/7.bin", Reply.Ok(Melody));
        // The good link is "~media/", which Serve turns into the folder of the two files above.
        Serve(ContentService.ConfigPath, mutate.Json(service.Config(link: Here + "media/")));
    }

    private void DamageCatalogue()
    {
        (setup.Settings["catalogue.gameKey"], setup.Settings["catalogue.baseUrl"]) = ("key", Server.Address);
        (setup.Settings["tables.useCatalogue"], setup.Settings["tables.playlist"]) = (true, "list");
        var replies = new Dictionary<string, string>
        {
            ["/v2/init"] = """{"media":"~media/","token":"a","refresh_token":"b"}""",
            ["/v2/refresh"] = """{"token":"c","refresh_token":"d"}""",
            ["/v2/search"] = """{"data":[{"id":1},{"id":2}]}""",
        };
        // One reply of the three is damaged, so that the game gets past the others and reaches it.
        var damaged = mutate.Pick([.. replies.Keys]);
        Serve("/v2/init", Body("/v2/init"));
        Serve("/v2/refresh", Body("/v2/refresh"));
        // The first search is refused with 401, the status for a missing or stale token, which
        // gives a client cause to refresh; the next one gets the body.
        Server.On("/v2/search", Reply.Status(401), Reply.Ok(Body("/v2/search")));

        byte[] Body(string path) => path == damaged ? mutate.Json(replies[path]) : Encoding.UTF8.GetBytes(replies[path]);
    }

    /// <summary>
    /// Either the version or the table is damaged while the other stays good: a sound "6" comes
    /// with a broken table, or a broken version with sound songs.
    /// </summary>
    private void DamageTableServer()
    {
        var isVersionDamaged = mutate.Pick(true, false);
        Serve("/songs.ver.csv", isVersionDamaged ? mutate.Table("6") : [.. "6"u8]);
        setup.Settings["tables.SongData.address"] =
            Serve("/songs.csv", isVersionDamaged ? Encoding.UTF8.GetBytes(Songs) : mutate.Table(Songs));
    }
}
