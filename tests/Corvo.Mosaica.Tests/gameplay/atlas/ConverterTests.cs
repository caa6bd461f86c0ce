/*
 * Tests the way from generated piece meshes to sprites in atlases, together with the parts around
 * it: the emboss, tile scene, tile sheet and textured mesh view. The converter is used in a fixed
 * order: Initialize, optionally CreateAtlas, then Add and Flush until all meshes are in,
 * GetSprites, and finally Release. Expected pixels are worked out from mesh geometry or from small
 * painted textures, so the checks need no stored images.
 */
using Corvo.Mosaica.Assets.Templates;
using Corvo.Mosaica.Gameplay.Data;
using Corvo.Mosaica.Gameplay.Support;
using Corvo.Mosaica.Models;
using Mosaica.Gameplay.Support;
using Tiles;

namespace Corvo.Mosaica.Tests.Gameplay;

public sealed class ConverterTests : IDisposable
{
    private const float Scale = 0.2f;
    /// <summary>
    /// Converts lengths in a mesh to pixels of its sprite; AssertShows scales the triangles with
    /// it.
    /// </summary>
    private const float PixelsPerMeshUnit = Scale * MeshToTextureConverter.DefaultSize / MeshToTextureConverter.ViewSize;

    private readonly HeadlessHost host = new();
    private readonly StandardPuzzleMeshGenerator generator = new(new GameplayConfig { Difficulty = DifficultyNames.Hard });
    private readonly MeshToTextureConverter converter;

    public ConverterTests()
    {
        converter = host.Show(ConverterTemplate.Converter());
        // Far from the middle of the scene, so that the converter's own content stays out of the
        // screen captures.
        converter.Node.WorldPosition = new Vector2(10000);
        converter.Initialize(Scale, pixelsPerUnit: 3, image: null, width: 0, height: 0);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The 81 pieces fit into one atlas of 2048, but need several of 256. Without a call to
    /// CreateAtlas they are spread over several as well.
    /// </summary>
    [Theory]
    [InlineData(2048, true)]
    [InlineData(256, false)]
    [InlineData(null, false)]
    public void Every_mesh_comes_back_as_a_sprite_of_its_shape_with_a_place_of_its_own(int? atlasSize, bool fitsOneAtlas)
    {
        if (atlasSize is { } size)
            converter.CreateAtlas(size, size);

        var meshes = AddEveryKindOfPiece();
        converter.Flush();

        var sprites = converter.GetSprites();
        Assert.Equal(meshes.Keys, sprites.Keys);
        Assert.Equal(fitsOneAtlas, sprites.Values.DistinctBy(sprite => sprite.Texture).Count() == 1);
        Assert.All(sprites, tile =>
        {
            // A sprite overlaps itself, so exactly one match means that no other sprite of the
            // same texture shares its place.
            Assert.Single(sprites.Values, other => other.Texture == tile.Value.Texture && other.Rect.Overlaps(tile.Value.Rect));
            Assert.Equal(6, tile.Value.PixelsPerUnit);
            AssertShows(meshes[tile.Key], tile.Value);
        });
    }

    [Fact]
    public void A_mesh_too_large_for_the_camera_is_refused_and_a_release_frees_the_atlas()
    {
        AddEveryKindOfPiece();
        converter.Flush();
        // Taken before the release, since the converter no longer offers its sprites afterwards.
        var atlas = converter.GetSprites()[Vector2.Zero].Texture;
        converter.Release();
        // Ten times the usual scale makes the mesh larger than the camera's view, so Add has to
        // return false.
        converter.Initialize(scale: 2, pixelsPerUnit: 3, image: null, width: 0, height: 0);

        Assert.False(converter.Add(new PuzzlePieceInfo(), generator.GenerateMesh(new Mesh(), new PuzzlePieceInfo())));
        converter.Flush();

        Assert.Empty(converter.GetSprites());
        Assert.True(atlas.IsDestroyed);
    }

    /// <summary>
    /// The number of layer pairs follows the range but is kept between 1 and 16: 0 gives 1, 3 gives
    /// 3 and 40 gives 16.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 3)]
    [InlineData(40, 16)]
    public void An_emboss_lights_the_top_rim_darkens_the_bottom_one_and_leaves_the_middle(int range, int layerPairs)
    {
        var grey = new Color(128, 128, 128);
        host.Show(Build.On("Ground", new Image { Sprite = ShapeSprite.Solid, Color = grey }).Fill());
        var emboss = host.Show(ConverterTemplate.Emboss());
        emboss._range = range;
        emboss.Create();
        // The second call must not add another set of layers, as the child count below shows.
        emboss.Create();

        emboss.SetMask(new TextureSprite(Filled(100, 100, Color.White)) { PixelsPerUnit = 1 });

        var screen = host.Capture();
        Assert.Equal(2 * layerPairs, emboss.Node.Children.Count);
        // The mask of 100 by 100 is centred on (640, 360) and covers rows 310 to 409. Row 409 is
        // its top rim, 310 its bottom rim, and row 412 lies outside and must stay grey.
        Assert.InRange(screen.GetPixel(640, 360 + 49).R, 160, 255);
        Assert.InRange(screen.GetPixel(640, 360 - 50).R, 0, 100);
        Assert.Equal([grey, grey], [screen.GetPixel(640, 360), screen.GetPixel(640, 360 + 52)]);

        emboss.Clear();
        Assert.Equal(grey, host.Capture().GetPixel(640, 360 + 49));
    }

    [Fact]
    public void A_tile_scene_shows_meshes_in_its_slots_until_they_are_full()
    {
        var scene = Build.On("Tiles", new TileScene { _cols = 2, _size = 4, _template = ConverterTemplate.MeshSlot });
        // The view reaches from -6 to 2 on both axes, exactly two slots of 4 units each way. On 80
        // pixels that makes 10 pixels per unit.
        var camera = Build.On("Camera", new OffscreenCamera { Center = new Vector2(-2), HalfHeight = 4 });
        host.Show(camera.Holding(scene));
        var renderer = new TileRenderer(camera, new RenderTarget(80, 80));
        var square = generator.GenerateMesh(new Mesh(), new PuzzlePieceInfo());
        var photo = new Texture(80, 80);
        scene.Initialize(mask: 0, renderer.PixelsPerUnit);

        Assert.Throws<InvalidOperationException>(() => scene.Initialize(mask: 0, pixelsPerUnit: 1));
        // Slots are handed out from left to right and then upwards, and Add returns the area given
        // to the mesh.
        Assert.Equal(
            [new(-4, -4), new(0, -4), new(-4, 0), new(0, 0)],
            Enumerable.Range(0, scene.Size).Select(_ => scene.Add(square).Center));
        Assert.Throws<InvalidOperationException>(() => scene.Add(square));

        // Makes the slots free again, so the next mesh goes to the first one and the earlier four
        // disappear.
        scene.Reset();
        scene.Add(square);
        renderer.Render(photo);

        // The square is 2 units wide around (-4, -4), which is pixels 10 to 29 on both axes. The
        // count of 400 opaque pixels below shows that the other slots are empty.
        Assert.All(photo.GetPixels(10, 10, 20, 20), pixel => Assert.Equal(Color.White, pixel));
        Assert.Equal(20 * 20, photo.GetPixels().Count(pixel => pixel.A > 0));
    }

    [Fact]
    public void A_tile_sheet_fills_row_by_row_and_drops_what_does_not_fit()
    {
        var (red, green, blue) = (new Color(255, 0, 0), new Color(0, 255, 0), new Color(0, 0, 255));
        var view = ConverterTemplate.MeshSlot();
        view.Mesh = generator.GenerateMesh(new Mesh(), new PuzzlePieceInfo());
        var sheet = host.Show(Build.On("Sheet", new TileSheetTest { _renderer = view, _test = true }).Holding(view));
        host.Step();

        // Green fits beside red, ending at column 4000 and making the row 20 high. The 5000 wide
        // strip exceeds the sheet's 4096 and is dropped. Blue would end at 4100, so it starts a
        // new row at 20, where a height of 4090 no longer fits.
        sheet.Add(Filled(3000, 10, red));
        sheet.Add(Filled(1000, 20, green));
        sheet.Add(Filled(5000, 1, red));
        sheet.Add(Filled(100, 5, blue));
        sheet.Add(Filled(1, 4090, red));
        host.Step();

        var shown = view.Material!.MainTexture!.Crop(0, 0, 4096, 30);
        // The last sample lies right beside blue, where the tall strip would have gone, and must
        // be clear.
        Assert.Equal(
            [red, green, blue, Color.Clear],
            [shown.GetPixel(2999, 9), shown.GetPixel(3000, 19), shown.GetPixel(99, 20), shown.GetPixel(100, 20)]);
    }

    [Fact]
    public void A_mesh_with_a_picture_shows_its_part_of_it_upright()
    {
        var picture = Filled(40, 40, Color.Black);
        // White fills columns 20 to 29 and rows 30 to 39, the upper left quarter of the part that
        // piece (1, 1) shows.
        picture.SetPixels(20, 30, 10, 10, Filled(10, 10, Color.White).GetPixels());
        picture.Apply();
        // Each piece covers half the picture both ways, so piece (1, 1) shows pixels 20 to 39.
        // This must be set before the mesh is generated.
        generator.Uv(0, 0, 0.5f, 0.5f);
        var view = host.Show(ConverterTemplate.MeshSlot());

        view.Mesh = generator.GenerateMesh(new Mesh(), new PuzzlePieceInfo(Vector2.One));
        (view.Material, view.Node.Scale) = (new Material { MainTexture = picture }, new Vector2(100));

        var screen = host.Capture();
        // Scaled by 100 the mesh covers 540 to 740 by 260 to 460 on screen. The samples are the
        // middles of its upper left, upper right and lower left quarters, so a flipped or mirrored
        // picture fails.
        Assert.Equal(
            [Color.White, Color.Black, Color.Black],
            [screen.GetPixel(590, 410), screen.GetPixel(690, 410), screen.GetPixel(590, 310)]);
    }

    private static Texture Filled(int width, int height, Color color) =>
        Texture.Paint(width, height, canvas => canvas.Clear(color));

    /// <summary>
    /// Compares shape by area and by position: the summed opacity must match the area of the
    /// triangles within 2 percent, and larger triangles must be opaque at their middle. Small ones
    /// are skipped, as their middle may fall on a soft edge.
    /// </summary>
    private static void AssertShows(Mesh mesh, TextureSprite sprite)
    {
        var applied = sprite.Texture.Crop((int)sprite.Rect.X, (int)sprite.Rect.Y, (int)sprite.Size.X, (int)sprite.Size.Y);
        var triangles = mesh.Triangles.Select(index => mesh.Vertices[index] * PixelsPerMeshUnit).Chunk(3)
            .Select(c => (Middle: (c[0] + c[1] + c[2]) / 3, Area: MathF.Abs(Vector2.Cross(c[1] - c[0], c[2] - c[0])) / 2))
            .ToList();
        var area = triangles.Sum(triangle => triangle.Area);

        Assert.Equal(area, applied.GetPixels().Sum(pixel => pixel.Opacity), tolerance: area / 50);
        Assert.All(triangles.Where(triangle => triangle.Area > 40), triangle =>
        {
            // The pivot marks the mesh's origin inside the sprite, so adding it turns mesh
            // coordinates into pixels of the crop.
            var pixel = (sprite.Pivot * sprite.Size) + triangle.Middle;
            Assert.InRange(applied.GetPixel((int)pixel.X, (int)pixel.Y).A, 128, 255);
        });
    }

    /// <summary>
    /// Adds one mesh for each side code from 0 to 80 and returns them by position. The code also
    /// gives the position, 40 becoming (4, 4), so the keys are unique. The last batch is left for
    /// the caller to flush.
    /// </summary>
    private Dictionary<Vector2, Mesh> AddEveryKindOfPiece()
    {
        Dictionary<Vector2, Mesh> meshes = [];
        for (var sides = 0; sides < 81; sides++)
        {
            var info = new PuzzlePieceInfo(new Vector2(sides / 9, sides % 9));
            info.SetSideTypes(sides);
            var mesh = meshes[info.Position] = generator.GenerateMesh(new Mesh(), info);
            if (converter.Add(info, mesh))
                continue;

            // A refused mesh means that the current batch is full. Flushing makes room, so the
            // second attempt must succeed.
            converter.Flush();
            Assert.True(converter.Add(info, mesh));
        }

        return meshes;
    }
}
