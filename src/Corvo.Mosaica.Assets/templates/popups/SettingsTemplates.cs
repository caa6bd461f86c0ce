/*
 * Builds the settings popup, the popup for choosing a language and the rows that stand for single
 * languages. Settings gets its toggles and its language label from Options through out parameters
 * and stores them in the popup's fields. Taps travel the other way: each control finds the popup
 * above it and calls one of its methods. Option lays out every settings row, and Switch only draws
 * a picture of a switch.
 */
using Corvo.Mosaica.UI.Components;
using Corvo.Mosaica.UI.Popups;
using static Corvo.Mosaica.Assets.Templates.Kit;

namespace Corvo.Mosaica.Assets.Templates;

/// <summary>The settings and the list of languages.</summary>
public static class SettingsTemplates
{
    /// <summary>
    /// Three lines and the two one-unit gaps between them, as Options lays them out. A further
    /// option would have to be scrolled to unless this grows too.
    /// </summary>
    private const float OptionsHeight = (3 * LineHeight) + (2 * Theme.Unit);
    private const float KnobMargin = Theme.Unit / 2;

    private static readonly Vector2 SwitchSize = new(10 * Theme.Unit, 5.5f * Theme.Unit);

    public static SettingsPopup Settings() => Frame(
            "popup.settings.title",
            Scroller(Options(out var music, out var sounds, out var language), OptionsHeight).As(out var scroller),
            Actions(
                SecondaryButton("popup.settings.support", icon: Icons.Mail).Calls<SettingsPopup>(popup => popup.SetErrorReport()),
                PrimaryButton("popup.rate.action", icon: Icons.StarOutline)
                    .Calls<SettingsPopup>(popup => popup.OnRateUsClick()).As(out var rate)))
        .Popup(new SettingsPopup
        {
            IsCached = true,
            scroller = scroller,
            musicToggle = music,
            soundsToggle = sounds,
            langValueLabel = language,
            rateUsButton = rate.Node,
        });

    /// <summary>
    /// The column starts without rows and carries the ToggleGroup that the popup receives, so rows
    /// and their shared choice have one home.
    /// </summary>
    public static SelectLanguagePopup Languages() => Frame(
            "popup.settings.language",
            Column().Stretched().Spaced(Theme.Unit).Node.Add(new ToggleGroup()).As(out var group))
        .Width(56 * Theme.Unit)
        .Popup(new SelectLanguagePopup { localesToggleGroup = group });

    /// <summary>
    /// The toggle sits on the whole line, so a tap anywhere on it counts, while the check mark only
    /// shows the state.
    /// </summary>
    public static ExtendedToggleLabelButton LanguageButton() => Line(
            Text().Bold().Aligned(TextAlignment.Left).Grow().As(out var name),
            CheckBox(out var mark))
        .With(new Toggle { ShownWhenOn = [mark] })
        .Node.Add(new ExtendedToggleLabelButton { label = name });

    private static StackLayout Options(out Toggle music, out Toggle sounds, out Label language) => Column(
            MuteOption("popup.settings.music", Icons.Music, (popup, muted) => popup.OnMusicToggleChanged(muted)).As(out music),
            MuteOption("popup.settings.sounds", Icons.Sound, (popup, muted) => popup.OnSoundsToggleChanged(muted)).As(out sounds),
            LanguageOption(out language))
        .Stretched()
        .Spaced(Theme.Unit);

    /// <summary>The toggle mutes, while a player expects a lit switch to mean sound: so it is lit when off.</summary>
    private static Toggle MuteOption(string key, Sprite icon, Action<SettingsPopup, bool> onChanged) => Option(
            key,
            icon,
            Switch(Theme.Success, Anchor.Right, Icons.Check).Named("Heard").As(out var heard),
            Switch(Theme.InkSoft, Anchor.Left, Icons.Close).Named("Silent").As(out var silent))
        .Node.Add(new Toggle { ShownWhenOn = [silent], ShownWhenOff = [heard], Responds = false })
        .Do(toggle => toggle.OnValueChanged.Bind(muted => onChanged(toggle.Node.GetAbove<SettingsPopup>()!, muted)));

    /// <summary>
    /// Offers two ways to change: the wide button steps through the languages one at a time, and
    /// the small one opens the list. The label is handed out so that the popup can write the
    /// current language on the button.
    /// </summary>
    private static StackLayout LanguageOption(out Label language) => Option(
        "popup.settings.language",
        Icons.Globe,
        FaceButton(Theme.PaperFace, Text().Bold().Grow().As(out language), Icon(Icons.Forward, Theme.InkSoft, 2.5f * Theme.Unit))
            .Named("NextLanguage")
            .Size(25 * Theme.Unit, Theme.TapSize)
            .Calls<SettingsPopup>(popup => popup.SwitchLanguage()),
        IconButton(Icons.Menu, Theme.PaperFace, Theme.InkSoft).Named("LanguageList")
            .Calls<SettingsPopup>(popup => popup.ShowLanguagePopup()));

    /// <summary>
    /// The caption grows into the free room and so pushes the controls to the right end, however
    /// many there are. The row's node is named after its text key.
    /// </summary>
    private static StackLayout Option(string key, Sprite icon, params IElement[] controls) =>
        Line([Icon(icon, Theme.InkSoft), Localized(key).Aligned(TextAlignment.Left).Named("Caption").Grow(), .. controls])
            .Named(key);

    /// <summary>
    /// Has no state of its own: MuteOption builds one for each state and its toggle shows one at a
    /// time. The knob is 5.5 - 2 * 0.5 = 4.5 units across, and its margin is positive on the left
    /// and negative on the right, so it moves inwards from either end. The sign takes the track's
    /// colour.
    /// </summary>
    private static Image Switch(Color track, Vector2 side, Sprite sign) => Surface(Theme.Pill, track)
        .Size(SwitchSize.X, SwitchSize.Y)
        .Holding(Surface(Theme.Pill, Theme.Cream)
            .Size(SwitchSize.Y - (2 * KnobMargin))
            .At(side, x: side == Anchor.Left ? KnobMargin : -KnobMargin)
            .Holding(Icon(sign, track, 2.5f * Theme.Unit)));
}
