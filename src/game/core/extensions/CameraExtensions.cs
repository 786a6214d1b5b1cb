using Zyrona.Engine.Graphics;

namespace Zyrona.Game.Core.Extensions;

/// <summary>What a camera has in its view.</summary>
public static class CameraExtensions
{
    extension(Camera camera)
    {
        /// <param name="border">The share of the view, from each edge, that does not count. The edge itself never does.</param>
        public bool IsOnViewSight(Vector3 position, Vector2 border = default)
        {
            Vector2 point = camera.WorldToViewport(position).XY;
            return Vector2.GreaterThanAll(point - border, Vector2.Zero) && Vector2.LessThanAll(point + border, Vector2.One);
        }

        public bool IsOnViewSight(SceneObject item, Vector2 border = default) =>
            camera.IsOnViewSight(item.Transform.Position, border);

        public Vector3 PositionOnViewSight(SceneObject item) => camera.WorldToViewport(item.Transform.Position);
    }
}
