/*
 * Turns a picture number into a finished reef scene. Dives lists the scenes as recipes, each with
 * a sea, a position for the sun and a delegate that calls Reef methods in order from far to near.
 * Paint picks a recipe by number, flips the frame for every second run through the list, and then
 * paints water, reef and sunbeams in that order before finishing the easel. The recipes hold no
 * drawing state: each call of Paint makes its own Reef, and the delegates only act on the one they
 * are given.
 */
namespace Corvo.Mosaica.Assets.Paintings.Reefs;

/// <summary>Coral reefs and the animals that live on them.</summary>
internal sealed class ReefPainter : IPainter
{
    /// <summary>
    /// Accents picked by hand for single corals, jellyfish and seahorses. Banks do not use them, as
    /// they choose from the colours of the sea.
    /// </summary>
    private static readonly Pigment Rose = 0xFF68B8, Amber = 0xFFA030, Aqua = 0x40D8F8, Violet = 0xA878FF, Scarlet = 0xF8503C;

    /// <summary>
    /// The position in this list decides the picture number, so inserting or moving an entry
    /// changes existing pictures, and even adding one at the end shifts the numbers from 17 on.
    /// Within a recipe, later calls cover earlier ones: Distance comes first, and of two Far layers
    /// the more veiled one precedes the other. Skylines run from x = 0 to 970 where a bank spans
    /// the picture, while paired banks fall away from both sides and leave the middle open for the
    /// main figure. Sand starts 40 to 80 below the level of Distance, and Passers stay 20 above it.
    /// </summary>
    private static readonly Dive[] Dives =
    [
        new(Sea.Lagoon, 330, reef => reef.Distance(400).Sand(470).Passers(380)
            .Far(0.45f, far => far.Outcrop(55, 560, 505, 240, 60).With(Swimmers.Turtle, 820, 150, 130, -0.2f))
            .Bank(92, (0, 330), (130, 400), (260, 540), (380, 650)).Bank(92, (640, 650), (790, 500), (970, 400))
            .Shoal(Fish.Anthias, 22, 32, (30, 210), (140, 150), (290, 130)).With(Swimmers.Turtle, 490, 270, 430, -0.18f)
            .With(Fish.Copperband, 790, 330, -105).With(Fish.BlueTang, 540, 530, -115, 0.1f).With(Fish.Clown, 200, 480, 90)
            .With(Fish.YellowTang, 880, 270, -75).Bubbles(715, 200, 200)),
        new(Sea.Midnight, 620, reef => reef.Distance(470).Plankton()
            .Far(0.5f, far =>
                far.Jelly(Aqua, 90, 130, 130, 0.3f).Jelly(Rose, 450, 110, 110, -0.2f).Jelly(Violet, 880, 400, 130, 0.2f)
                .Jelly(Aqua, 500, 420, 100, 0.1f).Shoal(Fish.Sardine, 70, 34, (0, 420), (300, 330), (640, 380), (960, 220)))
            .Bank(84, (0, 520), (200, 590), (480, 620), (760, 580), (970, 520)).Jelly(Rose, 290, 280, 450, 0.3f)
            .Jelly(Aqua, 650, 270, 360, -0.25f).Jelly(Amber, 860, 150, 190, 0.2f).Jelly(Violet, 80, 360, 170, -0.15f)
            .Bubbles(530, 560, 420)),
        new(Sea.Shallows, 700, reef => reef.Distance(330).Passers(310)
            .Far(0.35f, far => far.Bank(80, (0, 300), (200, 380), (520, 440), (800, 360), (970, 280)))
            .Bank(105, (0, 500), (300, 590), (700, 590), (970, 480)).Coral(SoftGrowths.GiantAnemone, Violet, 740, 650, 330)
            .Coral(SoftGrowths.GiantAnemone, Rose, 330, 665, 450).With(Fish.Clown, 370, 290, 270, -0.12f)
            .With(Fish.Clown, 680, 350, -190, 0.15f).With(Fish.Clown, 250, 500, 110, -0.3f).With(Fish.Clown, 540, 520, -85)
            .Shoal(Fish.BlueTang, 7, -66, (600, 150), (760, 130), (930, 180)).Bubbles(520, 250, 240).Bubbles(90, 330, 300)),
        new(Sea.Ocean, 250, reef => reef.Distance(390).Sand(450).Passers(370)
            .Far(0.14f, far =>
                far.With(Relics.Wreck, 520, 340, 600, -0.1f).Outcrop(52, 420, 545, 330, 14).Outcrop(55, 740, 520, 170, 35))
            .Bank(88, (0, 400), (140, 490), (330, 600), (450, 660)).Bank(88, (700, 660), (850, 560), (970, 440))
            .Shoal(Fish.Snapper, 30, 42, (10, 260), (150, 180), (340, 170)).With(Fish.Grouper, 560, 575, -125)
            .Shoal(Fish.Anthias, 16, -32, (740, 130), (850, 170), (950, 150)).With(Fish.Idol, 240, 420, 90)
            .Bubbles(700, 330, 320)),
        new(Sea.Emerald, 480, reef => reef.Distance(480).Far(0.7f, far => far.Kelp(55, 170, 330, 460, 600, 760))
            .Far(0.35f, far => far.Kelp(75, 250, 700).Shoal(Fish.Sardine, 60, 38, (150, 210), (450, 130), (820, 220)))
            .Kelp(115, 40, 140, 830, 930).Bank(88, (0, 560), (260, 590), (520, 610), (760, 570), (970, 560))
            .With(Fish.Garibaldi, 440, 340, 220, -0.1f).With(Fish.Garibaldi, 690, 440, -140)
            .With(Fish.Garibaldi, 230, 470, 95, 0.15f)
            .Bubbles(560, 310, 300)),
        new(Sea.Twilight, 720, reef => reef.Distance(400).Sand(470).Passers(380)
            .Far(0.4f, far => far.Outcrop(60, 700, 500, 280, 90)).Bank(92, (0, 290), (120, 420), (260, 590), (340, 660))
            .Bank(92, (700, 660), (850, 540), (970, 380)).With(Relics.Amphora, 690, 560, 150, 1.1f)
            .With(easel => easel.Octopus(0xFF7040), 470, 300, 490, 0.12f).With(Crawlers.Crab, 400, 595, 100)
            .Shoal(Fish.YellowTang, 5, -56, (700, 110), (800, 80), (940, 130))
            .Shoal(Fish.Gramma, 9, 44, (40, 130), (150, 160), (270, 110))
            .Bubbles(610, 220, 210)),
        new(Sea.Shallows, 300, reef => reef.Distance(300).Sand(350).Passers(280)
            .Far(0.45f, far => far.Outcrop(52, 180, 400, 330, 70).With(Swimmers.Ray, 800, 130, 150, -0.3f))
            .Far(0.15f, far => far.Outcrop(70, 810, 470, 300, 110)).Bank(95, (0, 490), (160, 560), (330, 660))
            .Bank(95, (680, 670), (830, 600), (970, 560)).With(Swimmers.Ray, 480, 290, 430, -0.35f)
            .With(Swimmers.Ray, 170, 170, 200, -0.2f)
            .With(Crawlers.Crab, 500, 570, 130).With(Fish.Parrot, 700, 500, -135).With(Fish.Queen, 250, 480, 100)),
        new(Sea.Ocean, 760, reef => reef.Distance(460).Passers(440)
            .Far(0.45f, far => far.Bank(62, (250, 420), (450, 470), (700, 560), (970, 520)))
            .Bank(96, (0, 110), (140, 220), (260, 420), (480, 590), (700, 660)).Coral(Corals.GreatFan, Scarlet, 300, 450, 250)
            .Shoal(Fish.Anthias, 44, 34, (200, 110), (450, 130), (640, 230), (900, 200)).With(Fish.Emperor, 620, 370, -260, 0.08f)
            .With(Fish.Copperband, 850, 480, -125).With(Fish.YellowTang, 200, 330, 90).With(Fish.Trigger, 420, 540, 120)
            .With(Fish.Idol, 860, 320, -90).Bubbles(470, 340, 300)),
        new(Sea.Sundown, 480, reef => reef.Distance(440).Passers(420)
            .Far(0.5f, far => far.With(Swimmers.Dolphin, 780, 130, 190, -0.2f).Shoal(Fish.Sardine, 80, 28, (20, 330), (300, 420),
                (640, 400), (950, 300)))
            .Bank(86, (0, 450), (180, 530), (480, 600), (780, 540), (970, 450)).With(Swimmers.Dolphin, 260, 190, 330, -0.3f)
            .With(Swimmers.Dolphin, 570, 300, 460, -0.15f).With(Fish.Idol, 830, 410, -85).With(Fish.Queen, 330, 480, 100)
            .Bubbles(690, 220, 200).Bubbles(60, 380, 260)),
        new(Sea.Lagoon, 640, reef => reef.Distance(380).Sand(430).Passers(360)
            .Far(0.1f, far => far.With(Relics.Temple, 450, 320, 520, 0.03f).Outcrop(55, 640, 520, 200, 40))
            .Bank(88, (0, 400), (130, 510), (310, 650)).Bank(92, (690, 660), (830, 480), (970, 300))
            .With(Relics.Amphora, 400, 570, 150, -0.9f)
            .Shoal(Fish.YellowTang, 12, -50, (520, 240), (680, 160), (880, 140)).With(Fish.Parrot, 590, 570, -140)
            .With(Fish.Emperor, 150, 310, 115).Shoal(Fish.Gramma, 6, 42, (230, 430), (320, 390), (430, 400))
            .Bubbles(120, 250, 240)),
        new(Sea.Emerald, 220, reef =>
            reef.Distance(420).Far(0.5f, far => far.Kelp(70, 90, 480, 880).Bank(70, (0, 470), (480, 520), (970, 440)))
            .Coral(Corals.GreatFan, Rose, 800, 560, 380).Coral(SoftGrowths.Seagrass, Aqua, 150, 640, 420)
            .Bank(98, (0, 540), (240, 600), (520, 620), (760, 580), (970, 520))
            .With(easel => easel.Seahorse(0xFFB820), 350, 300, 420)
            .With(easel => easel.Seahorse(0xFF6050), 610, 330, -350).With(easel => easel.Seahorse(Violet), 130, 180, 150, 0.1f)
            .Shoal(Fish.Gramma, 9, -46, (660, 110), (790, 90), (930, 130)).Bubbles(480, 210, 200)),
        new(Sea.Ocean, 480, reef => reef.Distance(480).Passers(460)
            .Far(0.45f, far => far.Shoal(Fish.Sardine, 90, -30, (0, 170), (260, 90), (620, 100), (960, 200)).Bank(58, (200, 540),
                (500, 500), (800, 540)))
            .With(Swimmers.WhaleShark, 480, 260, -760, 0.06f).Bank(84, (0, 470), (160, 540), (420, 630), (720, 590), (970, 480))
            .Shoal(Fish.Snapper, 22, -44, (40, 360), (230, 400), (440, 450)).With(Fish.Queen, 770, 450, -105)
            .Bubbles(900, 420, 380)),
        new(Sea.Shallows, 760, reef => reef.Distance(360).Sand(400).Passers(340).Far(0.4f,
            far => far.Outcrop(60, 520, 440, 300, 70).With(Swimmers.Turtle, 620, 160, -190, 0.15f))
            .Bank(92, (0, 220), (130, 340), (250, 540), (300, 660)).Bank(92, (730, 660), (840, 470), (970, 340))
            .With(Relics.Chest, 490, 480, 310, -0.05f).With(Fish.Trigger, 330, 260, 150, 0.2f)
            .With(Fish.BlueTang, 730, 330, -120, -0.2f)
            .Shoal(Fish.Copperband, 5, 58, (130, 130), (260, 110), (400, 140)).With(Crawlers.Crab, 690, 600, 100)
            .Bubbles(520, 350, 330)),
        new(Sea.Midnight, 300, reef => reef.Distance(420).Passers(400).Plankton().Far(0.4f,
            far => far.Bank(66, (0, 380), (250, 480), (600, 470), (800, 380)).Jelly(Aqua, 120, 170, 150, 0.2f))
            .Bank(96, (420, 660), (660, 560), (830, 360), (970, 150)).Bank(90, (0, 540), (200, 590), (400, 660))
            .With(Fish.Lion, 430, 290, 400, -0.08f).With(Fish.Lion, 740, 150, -150, 0.1f).With(Fish.Grouper, 720, 480, -140)
            .Shoal(Fish.Anthias, 14, 36, (20, 430), (130, 400), (260, 460)).Bubbles(630, 270, 260)),
        new(Sea.Lagoon, 480, reef =>
            reef.Distance(400).Sand(480).Passers(380).Far(0.45f, far => far.Outcrop(55, 480, 510, 300, 70))
            .Bank(90, (0, 180), (110, 300), (220, 520), (360, 660)).Bank(90, (620, 660), (760, 520), (870, 300), (970, 200))
            .Shoal(Fish.Snapper, 34, 44, (170, 130), (460, 170), (790, 100)).With(Fish.Queen, 370, 310, 180)
            .With(Fish.Idol, 620, 320, -150)
            .With(Fish.Parrot, 500, 470, -180, 0.1f).With(Fish.Clown, 150, 460, 90).With(Fish.Trigger, 800, 500, -115)
            .With(Fish.Gramma, 400, 575, 85).With(Fish.Copperband, 840, 240, -85).Bubbles(490, 290, 130)),
        new(Sea.Twilight, 280, reef => reef.Distance(360).Sand(420).Passers(340)
            .Far(0.4f, far => far.Outcrop(62, 250, 460, 360, 90).With(Swimmers.Ray, 520, 130, -190, 0.3f))
            .Coral(Corals.GreatFan, Rose, 790, 480, 320).Bank(92, (640, 660), (780, 500), (970, 420))
            .Bank(92, (0, 460), (130, 550), (260, 660))
            .With(Crawlers.Oyster, 440, 470, 340).Jelly(Aqua, 150, 190, 220, 0.25f).Jelly(Rose, 850, 130, 150, -0.2f)
            .With(easel => easel.Seahorse(0xFFC030), 660, 330, -200).With(Fish.Copperband, 330, 260, 105, 0.3f)
            .Bubbles(470, 330, 300)),
    ];

    /// <summary>
    /// Numbers start at 1, so this shows the first recipe, unmirrored.
    /// </summary>
    public int PreviewId => 1;

    /// <summary>
    /// Expects an id of 1 or more, because a smaller one would give a negative index. There is no
    /// upper limit, as the list is reused, though from 33 on the recipes return in an orientation
    /// already used.
    /// </summary>
    public void Paint(Easel easel, int id)
    {
        // With sixteen recipes, ids 1 and 17 both reach the first one, and 16 and 32 the last.
        var dive = Dives[(id - 1) % Dives.Length];
        // Integer division counts the completed runs through the list, and odd runs are mirrored:
        // 16 gives 0 and stays plain, 17 gives 1 and is flipped, 33 gives 2 and is plain again.
        var isMirrored = (id - 1) / Dives.Length % 2 == 1;
        // Mirroring alone would throw the scene off the left side, so the origin moves to the
        // right edge first; a figure at x = 330 then lands 330 from the right. The frame is opened
        // before anything is painted, which keeps water, sun, animals and beams flipped together.
        using var frame = easel.At(new(isMirrored ? Easel.Width : 0, 0), mirrored: isMirrored);
        // Declared after the frame and so disposed before it, once the easel has been finished. It
        // gets no lender, being the outermost reef of the picture; those made by Far borrow from
        // it.
        using var reef = new Reef(easel, dive.Sea);
        // The water is the backdrop and has to be down before the recipe runs, since the reef
        // paints over it.
        easel.OpenWater(dive.Sea, dive.SunX);
        // The drawing happens here: the delegate works through its chain on this reef, and the
        // value it returns is dropped because the chain hands back the same object.
        dive.Compose(reef);
        // Beams come after the reef so that they fall across corals and animals too. They take the
        // same SunX as the water, which keeps the light in one place.
        easel.Sunbeams(dive.Sea, dive.SunX);
        // Must stay last, when water, reef and beams are all on the easel.
        easel.Finish();
    }

    /// <summary>
    /// One recipe. SunX is measured in the unmirrored picture, like the coordinates inside Compose.
    /// Compose is an Action, so a chain that returns a Reef can still serve as its body. It is kept
    /// as a delegate because the reef it paints on exists only during Paint.
    /// </summary>
    private sealed record Dive(Sea Sea, float SunX, Action<Reef> Compose);
}
