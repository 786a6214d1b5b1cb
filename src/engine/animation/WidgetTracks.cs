using Zyrona.Engine.UI;

namespace Zyrona.Engine.Animation;

/// <summary>
/// Tracks for the canvas; scale, roll and active flags are in <see cref="ClipTracks"/>. Every method returns the clip.
/// </summary>
public static class WidgetTracks
{
    extension(Clip clip)
    {
        public Clip AnchoredPosition(string path, params Keyframe<Vector2>[] keys) => clip.Drive<AnchoredRect, Vector2>(
            path, rect => rect.AnchoredPosition, (rect, value) => rect.AnchoredPosition = value, keys);

        public Clip AnchoredX(string path, params Keyframe<float>[] keys) => clip.Drive<AnchoredRect, float>(
            path, rect => rect.AnchoredPosition.X, (rect, x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
            keys);

        public Clip AnchoredY(string path, params Keyframe<float>[] keys) => clip.Drive<AnchoredRect, float>(
            path, rect => rect.AnchoredPosition.Y, (rect, y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            keys);

        /// <summary>The colour of a <see cref="Graphic"/>.</summary>
        public Clip Tint(string path, params Keyframe<Color>[] keys) =>
            clip.Drive<Graphic, Color>(path, graphic => graphic.Color, (graphic, color) => graphic.Color = color, keys);

        /// <summary>The alpha of a <see cref="Graphic"/>'s colour.</summary>
        public Clip Alpha(string path, params Keyframe<float>[] keys) =>
            clip.Drive<Graphic, float>(path, graphic => graphic.Alpha, (graphic, alpha) => graphic.Alpha = alpha, keys);

        /// <summary>The alpha of a <see cref="WidgetGroup"/>.</summary>
        public Clip Fade(string path, params Keyframe<float>[] keys) =>
            clip.Drive<WidgetGroup, float>(path, group => group.Alpha, (group, alpha) => group.Alpha = alpha, keys);
    }
}
