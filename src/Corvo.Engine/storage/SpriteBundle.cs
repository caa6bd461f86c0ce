namespace Corvo.Engine;

/// <summary>A packaged resource of sprite sheets, each of which is made off the main thread when it is asked for.</summary>
public sealed class SpriteBundle(IReadOnlyDictionary<string, Func<TextureSprite[]>> sheetsByPath)
{
    private static readonly AppLocal<List<BackgroundJob<TextureSprite[]>>> Loaded = new(() => []);

    /// <summary>Frees every sheet that was loaded from any bundle.</summary>
    public static void UnloadAll()
    {
        foreach (var job in Loaded.Value)
            job.Then(Destroy);
        Loaded.Value.Clear();
    }

    /// <summary>The sprites of the sheet at that path; none when the bundle has no such sheet.</summary>
    public BackgroundJob<TextureSprite[]> LoadSheet(string path)
    {
        var job = App.Scheduler.RunInBackground(() => sheetsByPath.GetValueOrDefault(path)?.Invoke() ?? []);
        Loaded.Value.Add(job);
        return job;
    }

    private static void Destroy(BackgroundJob<TextureSprite[]> sheet)
    {
        if (sheet.Error is null)
            Array.ForEach(sheet.Result, sprite => sprite.Texture.Destroy());
    }
}
