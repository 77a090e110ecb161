/*
 * Creates the game's audio clips and the object that plays them. Clips is filled once, when this
 * class is first used, by pairing the recipes of the sibling sound classes with a length and a
 * loudness, and by loading songs from JSON through Music. Songs and All read that same set, and
 * Manager passes it to a new AudioManager. All finds its entries by reflection over AudioClipDB's
 * properties, so a newly added clip is included without a change there.
 */
using Content.Sounds.Synthesis;
using Game.Foundation.Sounds;
using Platform.Audio;
using static Content.Sounds.Synthesis.Track;

namespace Content.Sounds;

/// <summary>Gives each of the game's clips its length, its loudness and its recipe.</summary>
public static class SoundBank
{
    /// <summary>
    /// Sets the volume of the music source only. The loudness given to each song's clip is a
    /// separate setting, so a song's level depends on both.
    /// </summary>
    private const float MusicVolume = 0.35f;

    /// <summary>
    /// Arguments run name, number of takes for Variants, seconds, loudness, recipe. Length is part
    /// of the sound, as many recipes shape themselves over track.Seconds: Roar serves both the 1.1
    /// and the 2.3 second clip. Lambdas supply what a recipe needs beyond track and take, such as
    /// the 560 and 250 Hz of the two screams. Sprint builds its takes with Range because it needs
    /// looped clips. Each property must hold an AudioClip or an array of them: All fails its cast
    /// on another type and passes a null on as a null entry.
    /// </summary>
    public static AudioClipDB Clips { get; } =
        new()
        {
            OctopusStep = Variants("Step", 4, 0.25f, 0.17f, HeroSounds.Step),
            OctopusMoveTentacle = Variants("Tentacle", 3, 0.34f, 0.12f, HeroSounds.MoveTentacle),
            OctopusMoveTentacleFast = Variants("TentacleFast", 3, 0.24f, 0.17f, HeroSounds.MoveTentacleFast),
            OctopusStrikeHit = Variants("Strike", 4, 0.35f, 0.4f, HeroSounds.StrikeHit),
            OctopusSprint =
            [
                .. Enumerable
                    .Range(0, 2)
                    .Select(take => Loop($"Sprint{take}", 2f, 0.13f, track => HeroSounds.Sprint(track, take))),
            ],
            OctopusGrab = Variants("Grab", 3, 0.36f, 0.22f, HeroSounds.Grab),
            ScreamFemale = Variants(
                "ScreamHigh",
                3,
                0.9f,
                0.17f,
                (track, take) => CastSounds.Scream(track, take, 560f)
            ),
            ScreamMale = Variants("ScreamLow", 3, 0.85f, 0.19f, (track, take) => CastSounds.Scream(track, take, 250f)),
            HurtMale = Variants("Grunt", 4, 0.24f, 0.26f, (track, take) => CastSounds.Grunt(track, take, 150f, 0.25f)),
            HurtVenom = Variants("ToadHurt", 3, 0.4f, 0.24f, CastSounds.Croak),
            OctopusHurt = Variants("HeroHurt", 3, 0.32f, 0.22f, HeroSounds.Hurt),
            HulkHurt = Variants(
                "GolemHurt",
                3,
                0.45f,
                0.26f,
                (track, take) => CastSounds.Grunt(track, take, 72f, 0.85f)
            ),
            CarHit = Variants("CarHit", 3, 0.7f, 0.3f, CitySounds.CarHit),
            Pistol = Variants(
                "Pistol",
                3,
                0.35f,
                0.26f,
                (track, take) => CastSounds.Gunshot(track, take, 2000f, 0.022f)
            ),
            Rifle = Variants("Rifle", 3, 0.45f, 0.29f, (track, take) => CastSounds.Gunshot(track, take, 1200f, 0.034f)),
            ClubMusic = [Music("club-house", 0.27f), Music("club-disco", 0.27f)],
            Police = Variants("Siren", 3, 2.5f, 0.14f, CitySounds.Siren),
            MetalHit = Variants("MetalHit", 3, 0.7f, 0.25f, CitySounds.MetalHit),
            Explosion = Variants("Explosion", 3, 2.2f, 0.42f, CitySounds.Explosion),
            Whoosh = OneShot("Whoosh", 0.45f, 0.15f, HeroSounds.Whoosh),
            Electricity = Loop("Electricity", 2f, 0.28f, HeroSounds.Electricity),
            Jump = OneShot("Jump", 0.55f, 0.24f, HeroSounds.Jump),
            Landing = OneShot("Landing", 0.9f, 0.34f, HeroSounds.Landing),
            Alarm = Loop("Alarm", 2f, 0.24f, CitySounds.Alarm),
            Helicopter = Loop("Helicopter", 2f, 0.24f, CitySounds.Helicopter),
            HulkScreamShort = OneShot("RoarShort", 1.1f, 0.33f, CastSounds.Roar),
            HulkScreamLong = OneShot("RoarLong", 2.3f, 0.33f, CastSounds.Roar),
            VacuumStart = OneShot("VacuumStart", 1.1f, 0.18f, CitySounds.VacuumStart),
            VacuumWorking = Loop("VacuumWorking", 2f, 0.16f, CitySounds.VacuumWorking),
            VacuumComplete = OneShot("VacuumComplete", 1.1f, 0.22f, CitySounds.VacuumComplete),
            SuperAttack = OneShot("SuperAttack", 1.4f, 0.36f, HeroSounds.SuperAttack),
            Electroshock = OneShot("Electroshock", 1.2f, 0.26f, HeroSounds.Electroshock),
            MetalWhoosh = OneShot("MetalWhoosh", 0.58f, 0.2f, HeroSounds.MetalWhoosh),
            Beep = OneShot("Beep", 0.1f, 0.13f, InterfaceSounds.Beep),
            Crowd = Loop("Crowd", 6f, 0.17f, CastSounds.Crowd),
            Lootbox = OneShot("Lootbox", 1.6f, 0.2f, InterfaceSounds.Lootbox),
            Engine = Loop("Engine", 2f, 0.15f, CitySounds.Engine),
            ButtonClick = OneShot("ButtonClick", 0.12f, 0.12f, track => InterfaceSounds.Click(track, 1)),
            MissionComplete = OneShot("MissionComplete", 2.6f, 0.22f, InterfaceSounds.MissionComplete),
            DailyMissionComplete = OneShot("DailyMissionComplete", 1.5f, 0.16f, InterfaceSounds.DailyMissionComplete),
            Coins = OneShot("Coins", 0.8f, 0.11f, InterfaceSounds.Coins),
            PlasmaShot = OneShot("RocketShot", 0.65f, 0.26f, CastSounds.RocketShot),
            VenomSwingAttack = OneShot("TongueLash", 0.5f, 0.24f, CastSounds.TongueLash),
            VenomScream = OneShot("Croak", 1.4f, 0.3f, track => CastSounds.Croak(track, 0)),
            SpidermanShot = OneShot("SilkShot", 0.4f, 0.2f, CastSounds.SilkShot),
            AmbientMusic = Music("ambient", 0.2f),
            BattleMusic = Music("battle", 0.2f),
            Swipe = OneShot("Swipe", 0.18f, 0.1f, InterfaceSounds.Swipe),
            OpenedNotification = OneShot("Notification", 1f, 0.16f, InterfaceSounds.Notification),
        };

    /// <summary>The songs, which are wanted from the first moment.</summary>
    public static IEnumerable<AudioClip> Songs => [Clips.AmbientMusic, Clips.BattleMusic, .. Clips.ClubMusic];

    /// <summary>Every clip and variant.</summary>
    public static IEnumerable<AudioClip> All =>
        typeof(AudioClipDB)
            .GetProperties()
            .Select(property => property.GetValue(Clips))
            .SelectMany(entry => entry as AudioClip[] ?? [(AudioClip)entry!]);

    /// <summary>The manager's object. It outlives the scenes, and plays the city's music from the start.</summary>
    public static AudioManager Manager()
    {
        // Everything added to this root lives as long as it does, so the music source is kept when
        // scenes change.
        var root = new Transform("Audio") { KeepAcrossScenes = true };
        // The source is set to loop and not to pause with the game. Its first clip is the ambient
        // song, and the manager receives the source itself, so it can work on it later.
        var music = root.Add(
            new AudioSource
            {
                Clip = Clips.AmbientMusic,
                Loop = true,
                Volume = MusicVolume,
                PausesWithGame = false,
            }
        );
        // The manager gets two fixed sources on the root, a second one that ignores pauses and the
        // music, and a factory for more. Each call of the factory makes a new "Sound" object with
        // its own source. Those objects are not placed under the root or marked to survive a scene
        // change here, and their sources keep the default pause setting.
        return root.Add(
            new AudioManager(
                Clips,
                root.Add(new AudioSource { PausesWithGame = false }),
                music,
                () => new Transform("Sound").Add(new AudioSource())
            )
        );
    }

    /// <summary>
    /// Reads a song by its file name and renders it to a clip at the given loudness. It runs while
    /// Clips is being filled, so an exception here surfaces as a TypeInitializationException at the
    /// first use of SoundBank, and every later use fails as well.
    /// </summary>
    private static AudioClip Music(string name, float loudness) =>
        GameData.Load<Song>($"Music/{name}.json").ToClip(name, loudness);
}
