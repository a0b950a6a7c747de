using System.Buffers.Binary;

namespace LanternLane.Game.DevTools;

/// <summary>A grid of tiles in which the maze's cells lie on odd coordinates, with walls or openings between them.</summary>
public abstract class MazeRawData
{
    private const int HEADER_BYTES = 2 * sizeof(int);

    /// <summary>The size in cells; set it before <see cref="InitTiles"/>.</summary>
    public int rawWidth, rawHeight;
    public int boundXIndex, boundYIndex;

    /// <summary>Indexed [x, y]; see <see cref="MazeTiledConst"/>.</summary>
    public byte[,] tileDatas = new byte[0, 0];

    public int width => tileDatas.GetLength(0);

    public int height => tileDatas.GetLength(1);

    public void InitTiles()
    {
        CalcSize();
        GenerateDefaultData();
    }

    public void CalcSize()
    {
        (boundXIndex, boundYIndex) = (2 * rawWidth, 2 * rawHeight);
        tileDatas = new byte[boundXIndex + 1, boundYIndex + 1];
    }

    public void GenerateDefaultData()
    {
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++) tileDatas[x, y] = DefaultTile(x, y);
        }
    }

    public bool IsBound(int x, int y) => x == 0 || y == 0 || x == boundXIndex || y == boundYIndex;

    public bool OutOfBound(int x, int y) => x < 0 || y < 0 || x > boundXIndex || y > boundYIndex;

    /// <summary>The width and height in cells as little-endian 32-bit numbers, then the tiles, column by column.</summary>
    public byte[] ToBytes()
    {
        var bytes = new byte[HEADER_BYTES + tileDatas.Length];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, rawWidth);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(sizeof(int)), rawHeight);
        Buffer.BlockCopy(tileDatas, 0, bytes, HEADER_BYTES, tileDatas.Length);
        return bytes;
    }

    /// <summary>Reads what <see cref="ToBytes"/> wrote. Data that is refused leaves the grid as it was.</summary>
    /// <exception cref="EndOfStreamException">The data is cut short.</exception>
    /// <exception cref="InvalidDataException">It declares a negative size.</exception>
    public void InitByBytes(byte[] bytes)
    {
        if (bytes.Length < HEADER_BYTES) throw new EndOfStreamException($"The maze data ends after {bytes.Length} bytes, within its header.");
        var across = BinaryPrimitives.ReadInt32LittleEndian(bytes);
        var up = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(sizeof(int)));
        if (across < 0 || up < 0) throw new InvalidDataException($"A maze cannot have {across} x {up} cells.");
        var needed = HEADER_BYTES + (2 * (ulong)across + 1) * (2 * (ulong)up + 1);
        if ((ulong)bytes.Length < needed) throw new EndOfStreamException($"A maze of {across} x {up} cells takes {needed} bytes, but the data ends after {bytes.Length}.");

        (rawWidth, rawHeight) = (across, up);
        CalcSize();
        Buffer.BlockCopy(bytes, HEADER_BYTES, tileDatas, 0, tileDatas.Length);
    }

    protected abstract byte DefaultTile(int x, int y);
}

/// <summary>A grid that starts with every cell walled in, ready to be carved.</summary>
public sealed class MazeRoomRawData : MazeRawData
{
    protected override byte DefaultTile(int x, int y) => int.IsOddInteger(x) && int.IsOddInteger(y) ? MazeTiledConst.NONE : MazeTiledConst.BLOCK;
}

/// <summary>A grid that starts void.</summary>
public sealed class MazeEmptyRawData : MazeRawData
{
    protected override byte DefaultTile(int x, int y) => MazeTiledConst.VOID;
}
