using Zyrona.Engine.UI;

namespace Zyrona.Content.UI.Kit;

/// <summary>Places and marks widgets in one expression. Every method returns the object.</summary>
public static class Placing
{
    extension(SceneObject item)
    {
        public SceneObject Named(string name)
        {
            item.Name = name;
            return item;
        }

        /// <summary>Hands out the first such component on the object or below it.</summary>
        public SceneObject Bind<T>(out T component) where T : class
        {
            component = item.FindInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"'{item.Name}' holds no {typeof(T).Name}.");
            return item;
        }

        /// <summary>A fixed size, in a layout too.</summary>
        public SceneObject Sized(float width, float height) => item.Wide(width).High(height);

        public SceneObject Wide(float width)
        {
            item.Rect.Size = item.Rect.Size with { X = width };
            item.Hint.Width = width;
            return item;
        }

        public SceneObject High(float height)
        {
            item.Rect.Size = item.Rect.Size with { Y = height };
            item.Hint.Height = height;
            return item;
        }

        /// <summary>Takes a share of what is left of its row or column.</summary>
        public SceneObject Growing(float share = 1)
        {
            item.Hint.Grow = share;
            return item;
        }

        /// <summary>
        /// Puts this place of it on the same place of its parent, moved right by x and up by y. Layouts leave it alone.
        /// </summary>
        public SceneObject Pinned(Alignment place, float x = 0, float y = 0)
        {
            AnchoredRect rect = item.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.ToFraction();
            rect.AnchoredPosition = new(x, y);
            return item.Floating();
        }

        /// <summary>As <see cref="Pinned"/>, but by its centre, about which it then turns and scales.</summary>
        public SceneObject Centred(Alignment place = Alignment.Center, float x = 0, float y = 0)
        {
            item.Pinned(place, x, y).Rect.Pivot = new(0.5f);
            return item;
        }

        /// <summary>Covers its parent, less the insets. Layouts leave it alone.</summary>
        public SceneObject Filling(Insets insets = default)
        {
            item.Rect.Stretch(Vector2.Zero, Vector2.One, insets);
            return item.Floating();
        }

        /// <summary>A band across its parent's top.</summary>
        public SceneObject AlongTop(float height, float below = 0, float margin = 0)
        {
            item.Rect.Stretch(Vector2.UnitY, Vector2.One, new(margin, below, margin, -below - height));
            return item.Floating();
        }

        /// <summary>A band across its parent's bottom.</summary>
        public SceneObject AlongBottom(float height, float above = 0, float margin = 0)
        {
            item.Rect.Stretch(Vector2.Zero, Vector2.UnitX, new(margin, -above - height, margin, above));
            return item.Floating();
        }

        /// <summary>
        /// For a row, column, grid or text outside any layout: makes it as high, and perhaps as wide, as its content.
        /// </summary>
        public SceneObject Fitted(bool width = false) => item.With(new FitToContent { Width = width });

        /// <summary>For a row, a column or a grid.</summary>
        public SceneObject Spaced(float spacing) => item.Adjusting<Layout>(layout => layout.Spacing = spacing);

        /// <inheritdoc cref="Spaced"/>
        public SceneObject Padded(Insets padding) => item.Adjusting<Layout>(layout => layout.Padding = padding);

        /// <inheritdoc cref="Spaced"/>
        public SceneObject Aligned(Alignment place) => item.Adjusting<Layout>(layout => layout.Alignment = place);

        public SceneObject Tinted(Color color) => item.Adjusting<Graphic>(graphic => graphic.Color = color);

        /// <summary>Draws a picture behind what it holds.</summary>
        public SceneObject Backed(Picture picture) => item.With(new ImageView { Picture = picture });

        /// <summary>Keeps the pointer from what lies behind it.</summary>
        public SceneObject Blocking() => item.With(new HitArea());

        public SceneObject Clipping() => item.With(new ClipArea());

        /// <summary>Eases in whenever it is shown. It drives the object's scale and its group's alpha.</summary>
        public SceneObject Entering(float delay = 0, float fromScale = 0.92f) =>
            item.With(new WidgetGroup(), out WidgetGroup group)
                .With(new Entrance { group = group, delay = delay, fromScale = fromScale });

        /// <summary>Swells and shrinks to draw the eye.</summary>
        public SceneObject Pulsing(float amount = 0.04f) => item.With(new IdleMotion { swell = amount });

        public SceneObject Spinning(float degreesPerSecond = 12) => item.With(new IdleMotion { spin = degreesPerSecond });

        private LayoutHint Hint => item.Find<LayoutHint>() ?? item.Add<LayoutHint>();

        private SceneObject Floating()
        {
            item.Hint.Ignored = true;
            return item;
        }

        private SceneObject Adjusting<T>(Action<T> change) where T : class
        {
            change(item.Get<T>());
            return item;
        }
    }
}
