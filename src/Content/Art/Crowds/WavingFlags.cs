/*
 * Draws swinging flags as quads that turn with the camera, recomputing them from the clock on each
 * call without stored state. A flag is one thin quad for the pole and six for the cloth, laid end
 * to end from the pole outwards.
 */
namespace Homeground.Content.Art.Crowds;

/// <summary>Striped flags that are swung over a crowd, each from the foot of its pole.</summary>
public sealed class WavingFlags(IReadOnlyList<(Vector3 Foot, Color Color)> flags) : QuadSource
{
    private const int Folds = 6;
    private const float PoleLength = 4.6f;
    private const float Width = 3.3f;
    private const float Height = 2;

    public override void Emit(QuadBatch batch, in Matrix4x4 placement)
    {
        for (var i = 0; i < flags.Count; i++)
        {
            var (foot, color) = flags[i];
            // The offset of 1.7 per flag keeps neighbours from swinging in step.
            var time = (float)Clock.Time * 2.2f + i * 1.7f;
            var (sin, cos) = MathF.SinCos(0.35f * MathF.Sin(time));
            var (up, along) = (Vector3.UnitY * cos + batch.CameraRight * sin, batch.CameraRight * cos - Vector3.UnitY * sin);
            batch.Add(foot + up * PoleLength / 2, along * 0.04f, up * PoleLength / 2, Theme.Mist);

            var from = foot + up * (PoleLength - Height / 2);
            for (var fold = 0; fold < Folds; fold++)
            {
                // Each fold lags the one before by 1.1, so the wave travels outwards; the same
                // value tilts and shades the fold.
                var ripple = MathF.Sin(time * 2.5f - fold * 1.1f);
                var step = (along + up * ripple * 0.35f) * (Width / Folds);
                var cloth = fold is 2 or 3 ? Color.White : color;
                batch.Add(from + step / 2, step / 2, up * Height / 2, cloth.Darker(0.12f + 0.12f * ripple));
                from += step;
            }
        }
    }
}
