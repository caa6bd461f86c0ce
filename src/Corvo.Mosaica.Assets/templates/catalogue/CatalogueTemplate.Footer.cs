/*
 * Builds the bar at the bottom of the catalogue: a row of four tabs and, in a group that starts
 * hidden, the month with its progress on the left and the pieces video on the right. Constructing
 * a Footer creates the whole tree, and its public fields are what CatalogueTemplate.Screen passes
 * on to PuzzlesSelectorScreen. The month labels start empty, and the chosen tab is shown by a
 * marker that lies hidden in every tab.
 */
using Corvo.Mosaica.UI.Screens;
using Corvo.Mosaica.UIHelpers;
using static Corvo.Mosaica.Assets.Templates.Kit;
using static Corvo.Mosaica.Assets.Theme;

namespace Corvo.Mosaica.Assets.Templates;

public static partial class CatalogueTemplate
{
    /// <summary>The four tabs, flanked on the daily tab by the month and the video for pieces.</summary>
    private sealed class Footer
    {
        private const float Margin = 3 * Unit;
        private const float TabHeight = 8 * Unit;
        private const float FlankWidth = 19 * Unit;
        private const float WidestTab = 21 * Unit;

        private static readonly Sprite Chosen = new ShapeSprite { Fill = GroundRaised, CornerRadius = SmallCorner };

        public readonly Tab Daily = MainTab("catalogue.tab.daily", Icons.Calendar);
        public readonly Tab Catalogue = MainTab("catalogue.tab.catalogue", Icons.Tiles);
        public readonly Tab Premium = MainTab("catalogue.tab.premium", Icons.CrownOutline);
        public readonly Tab Mine = MainTab("catalogue.tab.mine", Icons.Heart);
        public readonly Node Root, Calendar, Badge;
        public readonly Label Month, MonthProgress;
        public readonly CustomButton Video;

        public Footer()
        {
            CustomButton[] tabs = [Daily.Button, Catalogue.Button, Premium.Button, Mine.Button];
            // The tabs give way to both flanks even while these are hidden, so their width stays
            // the same from tab to tab. Each side costs 3 + 19 + 1 units, which takes 46 units off
            // the canvas width.
            var room = App.Screen.CanvasSize.X - (2 * (Margin + FlankWidth + Unit));
            Catalogue.Button.Calls<PuzzlesSelectorScreen>(screen => screen.OnCatalogPuzzlesClick());
            Mine.Button.Holding(
                Surface(Pill, Accent).Size(1.5f * Unit).At(Anchor.Top, 3 * Unit, -Unit / 2).Node.Hidden().As(out Badge));

            // The row stops growing at 4 * 21 = 84 units on a wide canvas. Its extra unit of
            // height pays for the half unit of padding above and below, which leaves the tabs
            // their full 8 units.
            Root = Group(
                    nameof(Footer),
                    Group(
                            nameof(Calendar),
                            Column(
                                    Text("", Cream, TitleText).Bold().Aligned(TextAlignment.Left).Height(5 * Unit).As(out Month),
                                    Row(Icon(Icons.Star, size: 3 * Unit), Text("", Mist, SmallText).Bold().As(out MonthProgress))
                                        .Spaced(Unit).Aligned(Anchor.Left))
                                .Stretched().Spaced(0).Size(FlankWidth, TabHeight).At(Anchor.Left, Margin),
                            PiecesVideoButton(QuietFace, Cream)
                                .Size(FlankWidth, CardButtonHeight).At(Anchor.Right, -Margin).As(out Video))
                        .Fill().Hidden().As(out Calendar),
                    Row(tabs).Stretched().Spaced(0).Padded(Unit / 2).Over(Well)
                        .Size(Math.Min(room, tabs.Length * WidestTab), TabHeight + Unit))
                .Along(Anchor.Bottom, FooterHeight + Unit);
        }

        /// <summary>
        /// The marker is a raised plate with an accent copy of the icon at the same place, so
        /// showing it covers the muted icon and no tint has to change. The caption follows the
        /// marker in the list to stay readable on top of it.
        /// </summary>
        private static Tab MainTab(string key, Sprite icon) => new(
            Surface(null)
                .Holding(
                    TabIcon(icon, Mist),
                    Surface(Chosen).Fill().Holding(TabIcon(icon, Accent)).Hidden().As(out var marker),
                    Localized(key, Cream, SmallText).Bold().Named("Caption")
                        .Along(Anchor.Bottom, 3 * Unit, Unit / 2).As(out var caption))
                .Grow()
                .Named(key)
                .Pressable(),
            caption,
            marker.Node);

        private static Image TabIcon(Sprite icon, Color tint) => Icon(icon, tint).At(Anchor.Top, y: -0.75f * Unit);
    }
}
