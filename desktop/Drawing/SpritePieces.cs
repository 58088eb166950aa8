namespace Tolvane.Desktop.Drawing;

/// <summary>A part of a sprite to be drawn, in the sprite's square from its lower left, and whether all of it is opaque.</summary>
internal readonly record struct SpritePiece(Rect Area, bool Opaque);

/// <summary>
/// What of a sprite shows, in its square from its lower left: the part that is not clear, and within it the largest
/// block that is opaque. A software rasteriser shades every pixel of a quad, also where the sprite is clear, and
/// blends every pixel that it is told to, at many times the cost of setting it. Each is judged by every texel that a
/// filter may read for it on every level, so that what shows is the same as the whole quad's.
/// </summary>
internal readonly record struct SpritePieces(Rect Shown, Rect Core)
{
    private const byte Clear = 1, Opaque = 2;

    /// <summary>Nothing shows.</summary>
    public bool IsEmpty => Shown.Width <= 0 || Shown.Height <= 0;

    /// <summary>The parts of the picture that lies inset in the bitmap.</summary>
    /// <param name="bitmap">The picture with its gutter, of premultiplied pixels, rows from the top.</param>
    /// <param name="block">
    /// The side of the blocks that are judged as one: a pixel of the smallest level, which the bitmap's sides and the
    /// gutter are whole numbers of.
    /// </param>
    /// <param name="inset">The gutter's width.</param>
    public static SpritePieces Cut(Bitmap bitmap, int block, int inset, int pictureWidth, int pictureHeight)
    {
        var (columns, rows) = (bitmap.Width / block, bitmap.Height / block);
        var kinds = Kinds(bitmap, block, columns, rows);

        // A block counts as clear or opaque only with all its neighbours, as a filter on the smallest level reads
        // up to one of its pixels beyond the point that it samples.
        var sure = new byte[columns * rows];
        for (var row = 1; row < rows - 1; row++)
        {
            for (var column = 1; column < columns - 1; column++)
            {
                var all = (byte)(Clear | Opaque);
                for (var y = row - 1; y <= row + 1; y++)
                {
                    for (var x = column - 1; x <= column + 1; x++)
                    {
                        all &= kinds[(y * columns) + x];
                    }
                }

                sure[(row * columns) + column] = all;
            }
        }

        var picture = new Box(inset / block, inset / block, (inset + pictureWidth + block - 1) / block, (inset + pictureHeight + block - 1) / block);
        var shown = Bounds(sure, columns, picture);
        var core = Largest(sure, columns, shown);
        Rect InSquare(Box box) => box.InSquare(block, inset, pictureWidth, pictureHeight);
        return new SpritePieces(InSquare(shown), InSquare(core));
    }

    /// <summary>Adds the pieces to draw: the opaque core and the four sides around it, or else all that shows as one.</summary>
    public void AddTo(List<SpritePiece> pieces, bool withCore)
    {
        if (IsEmpty)
        {
            return;
        }

        if (!withCore || Core.Width <= 0 || Core.Height <= 0)
        {
            pieces.Add(new SpritePiece(Shown, Opaque: false));
            return;
        }

        var (outer, inner) = ((Shown.Min, Shown.Max), (Core.Min, Core.Max));
        pieces.Add(new SpritePiece(Core, Opaque: true));
        Add(outer.Min.X, inner.Max.Y, outer.Max.X, outer.Max.Y);
        Add(outer.Min.X, outer.Min.Y, outer.Max.X, inner.Min.Y);
        Add(outer.Min.X, inner.Min.Y, inner.Min.X, inner.Max.Y);
        Add(inner.Max.X, inner.Min.Y, outer.Max.X, inner.Max.Y);

        void Add(float x0, float y0, float x1, float y1)
        {
            if (x1 > x0 && y1 > y0)
            {
                pieces.Add(new SpritePiece(Rect.Between(new Vector2(x0, y0), new Vector2(x1, y1)), Opaque: false));
            }
        }
    }

    /// <summary>Each block as clear, opaque, or neither.</summary>
    private static byte[] Kinds(Bitmap bitmap, int block, int columns, int rows)
    {
        var kinds = new byte[columns * rows];
        var pixels = bitmap.Pixels;
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (all, any) = (uint.MaxValue, 0u);
                for (var y = row * block; y < (row + 1) * block; y++)
                {
                    foreach (var pixel in pixels.AsSpan((y * bitmap.Width) + (column * block), block))
                    {
                        (all, any) = (all & pixel, any | pixel);
                    }
                }

                kinds[(row * columns) + column] = (byte)((any == 0 ? Clear : 0) | (all >> 24 == 0xFF ? Opaque : 0));
            }
        }

        return kinds;
    }

    /// <summary>The blocks within the box that are not surely clear, and all between them.</summary>
    private static Box Bounds(byte[] sure, int columns, Box within)
    {
        var (left, top, right, bottom) = (within.Right, within.Bottom, within.Left, within.Top);
        for (var row = within.Top; row < within.Bottom; row++)
        {
            for (var column = within.Left; column < within.Right; column++)
            {
                if ((sure[(row * columns) + column] & Clear) == 0)
                {
                    (left, right) = (Math.Min(left, column), Math.Max(right, column + 1));
                    (top, bottom) = (Math.Min(top, row), Math.Max(bottom, row + 1));
                }
            }
        }

        return left < right ? new Box(left, top, right, bottom) : default;
    }

    /// <summary>The largest box of surely opaque blocks within the box, found row by row from the heights of the columns above.</summary>
    private static Box Largest(byte[] sure, int columns, Box within)
    {
        var best = default(Box);
        var heights = new int[within.Right - within.Left];
        var open = new Stack<int>();
        for (var row = within.Top; row < within.Bottom; row++)
        {
            for (var column = within.Left; column < within.Right; column++)
            {
                var index = column - within.Left;
                heights[index] = (sure[(row * columns) + column] & Opaque) != 0 ? heights[index] + 1 : 0;
            }

            open.Clear();
            for (var index = 0; index <= heights.Length; index++)
            {
                var height = index < heights.Length ? heights[index] : 0;
                while (open.Count > 0 && heights[open.Peek()] >= height)
                {
                    var tallest = heights[open.Pop()];
                    var from = open.Count > 0 ? open.Peek() + 1 : 0;
                    if (tallest * (index - from) > best.Area)
                    {
                        best = new Box(within.Left + from, row + 1 - tallest, within.Left + index, row + 1);
                    }
                }

                open.Push(index);
            }
        }

        return best;
    }

    /// <summary>Blocks from the bitmap's top left, the right and bottom ones excluded.</summary>
    private readonly record struct Box(int Left, int Top, int Right, int Bottom)
    {
        public int Area => (Right - Left) * (Bottom - Top);

        /// <summary>Taken to the sprite's square from its lower left, and kept within the picture.</summary>
        public Rect InSquare(int block, int inset, int pictureWidth, int pictureHeight)
        {
            if (Area <= 0)
            {
                return default;
            }

            float Across(int edge) => Math.Clamp((edge * block) - inset, 0, pictureWidth) / (float)pictureWidth;
            float Up(int edge) => 1 - (Math.Clamp((edge * block) - inset, 0, pictureHeight) / (float)pictureHeight);
            return Rect.Between(new Vector2(Across(Left), Up(Bottom)), new Vector2(Across(Right), Up(Top)));
        }
    }
}
