/*
 * Batches textured quads in one vertex array and sends them to the device when the texture or a
 * setting changes, or when the array is full. Begin comes first in a frame, as it sets the zoom,
 * the clip and the device states. Each drawing method reserves room with Reserve and then writes
 * four vertices through Vertex. The caller must end with Flush, or the last quads stay in the
 * array.
 */
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace TitanLane.Desktop.Drawing;

/// <summary>Collects textured quads, in window pixels, into as few draw calls as their order allows.</summary>
sealed class Canvas(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Makes 8192 vertices, whose highest index, 8191, still fits a short.
    /// </summary>
    const int MostQuads = 2048;

    /// <summary>
    /// Two triangles for each quad: the second one gets 4, 5, 6, 4, 6, 7.
    /// </summary>
    static readonly short[] Indices =
    [
        .. from quad in Enumerable.Range(0, MostQuads)
           from corner in new[] { 0, 1, 2, 0, 2, 3 }
           select (short)(quad * 4 + corner),
    ];

    readonly SpriteEffect effect = new(device);

    // Without CullMode.None a mirrored picture would be taken for a back face.
    readonly RasterizerState rasteriser = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[MostQuads * 4];
    Texture2D? texture;
    int vertexCount;
    float zoom = 1;

    /// <summary>Nothing is drawn outside this rectangle.</summary>
    public Rectangle Clip { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether quads replace what is under them, which software rendering does much faster than blending.
    /// </summary>
    public bool Opaque { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether textures are sampled without filtering: faster, and the same where a texel is a pixel.
    /// </summary>
    public bool Unfiltered { get; set => Change(ref field, value); }

    /// <param name="magnification">Enlarges all that is drawn, for pictures made for another window size.</param>
    public void Begin(float magnification)
    {
        zoom = magnification;
        device.ScissorRectangle = device.Viewport.Bounds;
        // The clip is in units before zoom, so a viewport 1920 wide at zoom 2 gives 960. The zoom
        // must therefore be set first.
        Clip = Scaled(device.Viewport.Bounds, 1 / zoom);
        device.RasterizerState = rasteriser;
        device.DepthStencilState = DepthStencilState.None;
        device.Clear(ClearOptions.Target, Ink.Night, 0, 0);
    }

    /// <summary>Draws a patch, given the way from its drawing to the window.</summary>
    public void Draw(Patch patch, in Matrix3x2 transform, Color colour)
    {
        var (box, source) = (patch.Bounds, patch.Source);
        // The edges are transformed as directions, without the translation, which is already in
        // the corner.
        Quad(patch.Texture, source, colour,
            Vector2.Transform(new(box.Left, box.Top), transform),
            Vector2.TransformNormal(new(box.Width, 0), transform),
            Vector2.TransformNormal(new(0, box.Height), transform));
    }

    public void Stretch(Texture2D picture, Rectangle source, Rectangle target, Color colour)
    {
        // Also drops the empty cells that Sliced makes when the corners fill the target.
        if (target.Width > 0 && target.Height > 0)
            Quad(picture, source, colour, new(target.X, target.Y), new(target.Width, 0), new(0, target.Height));
    }

    /// <summary>Stretches a frame but not its corners, unless the target is too small for them.</summary>
    public void Sliced(Patch patch, int cornerWidth, int cornerHeight, Rectangle target, Color colour)
    {
        if (target.Width <= 0 || target.Height <= 0)
            return;
        // Leaves at least one texel between the corners to stretch: a source 9 wide allows corners
        // of 4.
        var source = patch.Source;
        (cornerWidth, cornerHeight) =
            (Math.Min(cornerWidth, (source.Width - 1) / 2), Math.Min(cornerHeight, (source.Height - 1) / 2));
        // One factor for both axes keeps the corners in proportion. A target 10 wide with corners
        // of 8 gives .625, hence corners of 5. A corner of zero divides to infinity, which Min
        // ignores.
        float shrink = Math.Min(1, Math.Min(target.Width / (2f * cornerWidth), target.Height / (2f * cornerHeight)));
        var (width, height) = ((int)(cornerWidth * shrink), (int)(cornerHeight * shrink));
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell = Cell(source, cornerWidth, cornerHeight, column, row);
                Stretch(patch.Texture, cell, Cell(target, width, height, column, row), colour);
            }
        }
    }

    /// <summary>Draws the sector of a patch that a clock hand sweeps from twelve, anticlockwise.</summary>
    public void Sector(Patch patch, in Matrix3x2 transform, Vector2 centre, float share, Color colour)
    {
        var box = patch.Bounds;
        // OnEdge needs the centre within the box, or its distances to the edges would be negative.
        centre = Vector2.Clamp(centre, new(box.Left, box.Top), new(box.Right, box.Bottom));
        Vector2 top = new(centre.X, box.Top), from = top;
        float end = share * MathF.Tau;
        ReadOnlySpan<Vector2> corners =
        [
            new(box.Left, box.Top), new(box.Left, box.Bottom), new(box.Right, box.Bottom), new(box.Right, box.Top), top,
        ];
        // Walks the outline anticlockwise from the top, one triangle for each stretch. With a
        // share of .5 and the centre in the middle, it passes the two left corners and ends
        // halfway along the bottom.
        foreach (var corner in corners)
        {
            // Zero at twelve and growing anticlockwise: the top left corner of a square seen from
            // its middle is at an eighth of a turn.
            float angle = MathF.PI + MathF.Atan2(corner.X - centre.X, corner.Y - centre.Y);
            bool last = corner == top || angle >= end;
            var to = last ? OnEdge(box, centre, new(-MathF.Sin(end), -MathF.Cos(end))) : corner;
            Reserve(patch.Texture);
            // The doubled last point makes the quad's second triangle empty, so a lone triangle
            // fits the shared indices. Reserve runs for each one because the array may fill up
            // midway.
            foreach (var point in (ReadOnlySpan<Vector2>)[centre, from, to, to])
                Vertex(Vector2.Transform(point, transform), patch.TexturePoint(point), colour);
            if (last)
                return;
            from = to;
        }
    }

    public void Flush()
    {
        if (vertexCount == 0)
            return;
        device.ScissorRectangle = Scaled(Clip, zoom);
        // AlphaBlend expects colours already multiplied by their alpha, so fading means scaling
        // all four channels.
        device.BlendState = Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.SamplerStates[0] = Unfiltered ? SamplerState.PointClamp : SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        device.Textures[0] = texture;
        // Four vertices make two triangles, hence half the vertex count.
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, vertices, 0, vertexCount, Indices, 0, vertexCount / 2,
            VertexPositionColorTexture.VertexDeclaration);
        vertexCount = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        rasteriser.Dispose();
    }

    static Rectangle Scaled(Rectangle box, float by) => new(
        (int)(box.X * by), (int)(box.Y * by), (int)MathF.Ceiling(box.Width * by), (int)MathF.Ceiling(box.Height * by));

    static Rectangle Cell(Rectangle whole, int cornerWidth, int cornerHeight, int column, int row)
    {
        // Four borders make three bands: 0 to 20 with corners of 5 gives widths of 5, 10 and 5.
        ReadOnlySpan<int> xs = [whole.Left, whole.Left + cornerWidth, whole.Right - cornerWidth, whole.Right];
        ReadOnlySpan<int> ys = [whole.Top, whole.Top + cornerHeight, whole.Bottom - cornerHeight, whole.Bottom];
        return new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]);
    }

    static Vector2 OnEdge(SKRect box, Vector2 centre, Vector2 way)
    {
        Vector2 room = new(
            way.X < 0 ? centre.X - box.Left : box.Right - centre.X,
            way.Y < 0 ? centre.Y - box.Top : box.Bottom - centre.Y);
        // Counts the steps to the edge on each axis and takes the nearer. The lower bound avoids
        // dividing by zero when the way runs along one axis.
        var steps = room / Vector2.Max(Vector2.Abs(way), new(1e-6f));
        return centre + way * Math.Min(steps.X, steps.Y);
    }

    void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        // The waiting quads were added under the old value, so they must go out before it is
        // replaced.
        if (!setting.Equals(value))
            Flush();
        setting = value;
    }

    void Quad(Texture2D picture, Rectangle source, Color colour, Vector2 corner, Vector2 across, Vector2 down)
    {
        Reserve(picture);
        Vector2 size = new(picture.Width, picture.Height);
        var from = new Vector2(source.Left, source.Top) / size;
        var to = new Vector2(source.Right, source.Bottom) / size;
        // Clockwise from the first corner, as the indices expect.
        Vertex(corner, from, colour);
        Vertex(corner + across, new(to.X, from.Y), colour);
        Vertex(corner + across + down, to, colour);
        Vertex(corner + down, new(from.X, to.Y), colour);
    }

    void Reserve(Texture2D picture)
    {
        // Flush draws with the old texture, so it must run before the new one is stored. Vertices
        // come in fours, so the array is exactly full when it is full at all.
        if (picture != texture || vertexCount == vertices.Length)
            Flush();
        texture = picture;
    }

    /// <summary>
    /// Zoom is applied only here, and SpriteEffect takes the result as viewport pixels.
    /// </summary>
    void Vertex(Vector2 point, Vector2 texturePoint, Color colour) =>
        vertices[vertexCount++] =
            new(new(point.X * zoom, point.Y * zoom, 0), colour, new(texturePoint.X, texturePoint.Y));
}
