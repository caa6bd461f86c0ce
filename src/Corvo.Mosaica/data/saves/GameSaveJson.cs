/*
 * Turns a game in progress into JSON text and back. SaveManager stores the text that Write
 * returns, and on load hands Read to StoredJson.Parse, which supplies the root element. Each
 * direction passes the settings and the pieces to its own helper, and the two sides meet only in
 * the member names, so a name changed in a writer must change in its reader too.
 */
using System.Text.Json;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Utils;

namespace Corvo.Mosaica.Models;

/// <summary>The stored form of a <see cref="GameSave"/>.</summary>
internal static class GameSaveJson
{
    /// <summary>
    /// A save without a "Settings" member gets a default config, whose CategoryOrigID of 0 makes
    /// GameplayConfig.Mimicry keep the id it already has.
    /// </summary>
    public static GameSave Read(JsonElement json) => new()
    {
        Settings = json.Member("Settings") is { } settings ? ReadSettings(settings) : new(),
        PuzzlePieces = json.List("PuzzlePieces", ReadPiece),
    };

    public static string Write(GameSave save) => StoredJson.Write(writer =>
    {
        writer.WriteStartObject();
        WriteSettings(writer, save.Settings);
        // The array keeps the order of the list, which is the deck order.
        writer.WriteList("PuzzlePieces", save.PuzzlePieces, piece => WritePiece(writer, piece));
        writer.WriteEndObject();
    });

    /// <summary>
    /// Image, IsTutorial and the three scales are not stored, so they keep their defaults here.
    /// </summary>
    private static GameplayConfig ReadSettings(JsonElement json) => new()
    {
        CategoryID = json.Int("CategoryID"),
        CategoryOrigID = json.Int("CategoryOrigID"),
        PuzzleID = json.Int("PuzzleID"),
        Difficulty = (DifficultyNames)json.Int("Difficulty"),
        PieceCount = json.Int("PieceCount"),
        Rows = json.Int("Rows"),
        Columns = json.Int("Columns"),
        Reward = json.Int("Reward"),
        IsRotationAvailable = json.Bool("IsRotationAvailable"),
        IsHintPictureUsed = json.Bool("IsHintPictureUsed"),
        Seed = json.Int("Seed"),
    };

    private static void WriteSettings(Utf8JsonWriter writer, GameplayConfig settings)
    {
        writer.WriteStartObject("Settings");
        writer.WriteNumber("CategoryID", settings.CategoryID);
        writer.WriteNumber("CategoryOrigID", settings.CategoryOrigID);
        writer.WriteNumber("PuzzleID", settings.PuzzleID);
        // Stored by number, Hard as 4, so a level may be renamed but not renumbered.
        writer.WriteNumber("Difficulty", (int)settings.Difficulty);
        writer.WriteNumber("PieceCount", settings.PieceCount);
        writer.WriteNumber("Rows", settings.Rows);
        writer.WriteNumber("Columns", settings.Columns);
        writer.WriteNumber("Reward", settings.Reward);
        writer.WriteBoolean("IsRotationAvailable", settings.IsRotationAvailable);
        writer.WriteBoolean("IsHintPictureUsed", settings.IsHintPictureUsed);
        writer.WriteNumber("Seed", settings.Seed);
        writer.WriteEndObject();
    }

    /// <summary>
    /// The three positions share a type, so swapping two arguments would still compile.
    /// </summary>
    private static PuzzlePieceModel ReadPiece(JsonElement json) =>
        new(json.Vector("PixelPosition"), json.Vector("RealPosition"), json.Vector("FieldPosition"), json.Int("Rotation"));

    private static void WritePiece(Utf8JsonWriter writer, PuzzlePieceModel piece)
    {
        writer.WriteStartObject();
        writer.WriteVector("PixelPosition", piece.PixelPosition);
        writer.WriteVector("RealPosition", piece.RealPosition);
        // A piece on no cell is written with Nowhere, (-1, -1), rather than left out.
        writer.WriteVector("FieldPosition", piece.FieldPosition);
        writer.WriteNumber("Rotation", piece.Rotation);
        writer.WriteEndObject();
    }
}
