/*
 * Recolours in place the qualifying pixels reachable from a start pixel: each queued seed is
 * walked back to the left end of its run, which is then filled rightwards while open pixels above
 * and below join the queue.
 */
using System.Collections;

namespace Corvo.Utils;

/// <summary>Fills a connected area of a pixel grid row by row; it does not pass between diagonal neighbours.</summary>
internal static class FloodFill
{
    public static void Run(
        Span<Color> pixels, int width, int height, int startX, int startY, Color fill, Func<Color, bool> qualifies)
    {
        if (startX < 0 || startX >= width || startY < 0 || startY >= height)
            return;

        // The fill colour may itself qualify, so this record, not the colour, keeps a pixel from
        // being filled twice and lets the loop end.
        var visited = new BitArray(width * height);
        var queue = new Queue<int>([startX + (startY * width)]);
        bool IsOpen(Span<Color> grid, int index) =>
            index >= 0 && index < visited.Length && !visited[index] && qualifies(grid[index]);

        while (queue.TryDequeue(out var seed))
        {
            // A seed may have been filled by another run while it waited.
            if (!IsOpen(pixels, seed))
                continue;

            var rowStart = seed - (seed % width);
            var index = seed;
            while (index > rowStart && IsOpen(pixels, index - 1))
                index--;

            for (; index < rowStart + width && IsOpen(pixels, index); index++)
            {
                visited[index] = true;
                pixels[index] = fill;
                if (IsOpen(pixels, index + width))
                    queue.Enqueue(index + width);
                if (IsOpen(pixels, index - width))
                    queue.Enqueue(index - width);
            }
        }
    }
}
