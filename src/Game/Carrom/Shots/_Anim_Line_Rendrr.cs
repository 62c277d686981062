namespace Homeground.Game.Carrom.Shots;

/// <summary>Plays a sheet of frames, row by row from the top, on the line of its node.</summary>
public sealed class _Anim_Line_Rendrr : Component
{
    public const int uvAnimationTileX = 4;
    public const int uvAnimationTileY = 16;

    private const float framesPerSecond = 30;

    protected override void OnFrame()
    {
        var frame = (int)((long)(Clock.Time * framesPerSecond) % (uvAnimationTileX * uvAnimationTileY));
        var (row, column) = Math.DivRem(frame, uvAnimationTileX);
        var coating = Node.Get<Line>().Coating;
        coating.TextureScale = new Vector2(1f / uvAnimationTileX, 1f / uvAnimationTileY);
        coating.TextureOffset = new Vector2(column, row) * coating.TextureScale;
    }
}
