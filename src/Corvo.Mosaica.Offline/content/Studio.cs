using Corvo.Mosaica.Assets.Paintings;
using Corvo.Mosaica.Content;
using SkiaSharp;
using Prints = System.Collections.Generic.Dictionary<Corvo.Mosaica.Content.PictureQualities, byte[]>;

namespace Corvo.Mosaica.Offline.Content;

/// <summary>Paints picture files on a few workers: urgent ones first, and each only once however many ask for it.</summary>
internal sealed class Studio(IPictureSource source, int workerLimit)
{
    /// <summary>Room for the category that is open and the one before it, at some hundred kilobytes a picture.</summary>
    private const int KeptPaintings = 48;

    private static readonly SKSamplingOptions Averaging = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly Lock gate = new();
    private readonly Cache2Q<Subject, Prints> finished = new(KeptPaintings);
    private readonly Dictionary<Subject, TaskCompletionSource<Prints>> ordered = [];
    private readonly LinkedHashSet<Subject> urgent = [];
    private readonly LinkedHashSet<Subject> patient = [];
    private int workers;

    public int WorkerLimit => workerLimit;

    /// <summary>A painting goes on when its caller gives up, so that the next attempt finds it ready.</summary>
    public async Task<byte[]> GetJpeg(string bundle, int id, PictureQualities quality, bool isUrgent, CancellationToken stop)
    {
        var paintedAt = quality == PictureQualities.Whole ? PictureQualities.Whole : PictureQualities.Half;
        return (await Order(new Subject(bundle, id, paintedAt), isUrgent).WaitAsync(stop))[quality];
    }

    private Task<Prints> Order(Subject subject, bool isUrgent)
    {
        lock (gate)
        {
            if (finished.Get(subject) is { } prints)
                return Task.FromResult(prints);

            if (!ordered.TryGetValue(subject, out var order))
            {
                ordered[subject] = order = new(TaskCreationOptions.RunContinuationsAsynchronously);
                patient.Add(subject);
                HireIfAllowed();
            }

            if (isUrgent && patient.Remove(subject))
                urgent.Add(subject);

            return order.Task;
        }
    }

    // Threads of their own, because the pool also carries the game's short jobs, which must not wait behind a painting.
    private void HireIfAllowed()
    {
        if (workers == workerLimit)
            return;

        workers++;
        new Thread(Work) { Name = "Painter", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
    }

    private void Work()
    {
        while (TakeNext() is { } subject)
        {
            var painting = new Task<Prints>(() => Paint(subject));
            painting.RunSynchronously();
            lock (gate)
            {
                if (painting.IsCompletedSuccessfully)
                    finished.Put(subject, painting.Result);

                ordered[subject].SetFromTask(painting);
                ordered.Remove(subject);
            }
        }
    }

    private Subject? TakeNext()
    {
        lock (gate)
        {
            var line = urgent.Count > 0 ? urgent : patient;
            if (line.Count == 0)
            {
                workers--;
                return null;
            }

            var next = line.Oldest;
            line.Remove(next);
            return next;
        }
    }

    // The tile's picture and the puzzle's are nearly always wanted together, and scaling down costs far less than painting.
    private Prints Paint(Subject subject)
    {
        using var painting = source.Paint(subject.Bundle, subject.Id, (int)subject.Size);
        var prints = new Prints { [subject.Size] = Gallery.EncodeJpeg(painting) };
        if (subject.Size == PictureQualities.Half)
        {
            foreach (var smaller in ContentPaths.Qualities.Where(quality => quality < subject.Size))
                prints[smaller] = ScaledJpeg(painting, (int)smaller);
        }

        return prints;
    }

    private static byte[] ScaledJpeg(SKImage painting, int width)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, painting.Height * width / painting.Width));
        surface.Canvas.DrawImage(painting, surface.Canvas.DeviceClipBounds, Averaging);
        using var scaled = surface.Snapshot();
        return Gallery.EncodeJpeg(scaled);
    }

    private sealed record Subject(string Bundle, int Id, PictureQualities Size);
}
