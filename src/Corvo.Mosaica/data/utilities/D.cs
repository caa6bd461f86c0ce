/*
 * Turns values into one line of text and writes it, tagged, to the debug output. Plain and Format
 * clear a single static builder and fill it; the LogPrettifier they return holds no text itself,
 * so its methods act on whatever the builder contains at that moment. Each line must therefore be
 * written before the next is begun.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

/// <summary>The debug log. A release build does not even evaluate what would be written.</summary>
public static class D
{
    private const string Tag = "com.Wenlock.debug - {0}";
    private const string Missing = "Null";

    private static readonly StringBuilder Builder = new();

    [Conditional("DEBUG")]
    public static void Log(params object?[] values) => Plain(values).Log();

    [Conditional("DEBUG")]
    public static void Warning(params object?[] values) => Plain(values).Warning();

    [Conditional("DEBUG")]
    public static void Error(params object?[] values) => Plain(values).Error();

    [Conditional("DEBUG")]
    public static void LogFormat(params object?[] values) => Format(values).Log();

    [Conditional("DEBUG")]
    public static void WarningFormat(params object?[] values) => Format(values).Warning();

    [Conditional("DEBUG")]
    public static void ErrorFormat(params object?[] values) => Format(values).Error();

    public static LogPrettifier Plain(params object?[] values)
    {
        Builder.Clear();
        // Each value is followed by a space, the last one too, and a null shows as "Null".
        foreach (var value in values)
            Builder.Append(CultureInfo.InvariantCulture, $"{value ?? Missing} ");

        return new LogPrettifier();
    }

    /// <summary>Fills the first value with the others if it has a brace group for each of them; else as <see cref="Plain"/>.</summary>
    public static LogPrettifier Format(params object?[] values)
    {
        // With "{0} of {1}", the arguments 3 and 8 give "3 of 8"; with 3 alone the counts differ,
        // and the pattern is written as plain text followed by 3.
        if (values is not [string pattern, .. var arguments] || CountBraceGroups(pattern) != arguments.Length)
            return Plain(values);

        Builder.Clear().AppendFormat(CultureInfo.InvariantCulture, pattern, Array.ConvertAll(arguments, value => value ?? Missing));
        return new LogPrettifier();
    }

    /// <summary>
    /// Counts closed groups, not distinct indexes: "{0} of {0}" splits into "{0", " of {0" and an
    /// empty last piece, which is dropped, leaving 2.
    /// </summary>
    private static int CountBraceGroups(string pattern) =>
        pattern.Split('}').SkipLast(1).Count(piece => piece.Contains('{', StringComparison.Ordinal));

    /// <summary>Wraps the line being built in rich-text tags.</summary>
    public sealed class LogPrettifier
    {
        public LogPrettifier Bold() => Wrap("<b>", "</b>");

        public LogPrettifier Italic() => Wrap("<i>", "</i>");

        public LogPrettifier Color(string c) => Wrap($"<color={c}>", "</color>");

        public LogPrettifier Red() => Color("red");

        public LogPrettifier Yellow() => Color("yellow");

        public LogPrettifier Blue() => Color("blue");

        public LogPrettifier Green() => Color("green");

        public LogPrettifier Size(int s) => Wrap($"<size={s.ToText()}>", "</size>");

        /// <summary>
        /// The text is passed as an argument, so braces in it are not read as placeholders. Without
        /// DEBUG the whole chain before this call is dropped too.
        /// </summary>
        [Conditional("DEBUG")]
        public void Log() => Debug.WriteLine(Tag, Builder);

        [Conditional("DEBUG")]
        public void Warning() => Log();

        [Conditional("DEBUG")]
        public void Error() => Log();

        public override string ToString() => Builder.ToString();

        private LogPrettifier Wrap(string opening, string closing)
        {
            // Wraps everything so far, so in Bold().Red() the colour encloses the bold.
            Builder.Insert(0, opening).Append(closing);
            return this;
        }
    }
}
