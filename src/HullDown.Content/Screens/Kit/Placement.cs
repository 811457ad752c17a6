namespace HullDown.Content.Screens;

/// <summary>Words that size, place and name a piece. Each returns the piece, so they chain.</summary>
public static class Placement
{
    extension(SceneObject piece)
    {
        public RectTransform Rect => (RectTransform)piece.Transform;

        public SceneObject Named(string name)
        {
            piece.Name = name;
            return piece;
        }

        /// <summary>Adds components and children.</summary>
        public SceneObject With(params IEnumerable<SceneItem?> contents)
        {
            foreach (SceneItem? item in contents)
            {
                if (item is SceneObject child)
                    piece.AddChild(child);
                else if (item is Component component)
                    piece.Add(component);
            }

            return piece;
        }

        /// <summary>Hands out the piece's first component of a type, to be given to the component that drives it.</summary>
        public SceneObject Its<T>(out T component) where T : class?
        {
            component = piece.GetAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
                ?? throw new InvalidOperationException($"{piece} has no {typeof(T).Name}.");
            return piece;
        }

        public SceneObject As(out SceneObject itself) => itself = piece;

        /// <summary>Changes the piece's first component of a type.</summary>
        public SceneObject Set<T>(Action<T> change) where T : class
        {
            piece.Its(out T component);
            change(component);
            return piece;
        }

        public SceneObject Hidden()
        {
            piece.Active = false;
            return piece;
        }

        public SceneObject Tinted(Colour colour) => piece.Set<Graphic>(graphic => graphic.Colour = colour);

        /// <summary>Makes the piece stop the pointer, or let it through.</summary>
        public SceneObject Blocking(bool blocks = true) => piece.Set<Graphic>(graphic => graphic.BlocksPointer = blocks);

        public SceneObject Sized(float width, float height) => piece.Wide(width).Tall(height);

        public SceneObject Wide(float width)
        {
            piece.Get<FitToContent>()?.Width = false;
            piece.Rect.SizeDelta = piece.Rect.SizeDelta with { X = width };
            return piece;
        }

        public SceneObject Tall(float height)
        {
            piece.Get<FitToContent>()?.Height = false;
            piece.Rect.SizeDelta = piece.Rect.SizeDelta with { Y = height };
            return piece;
        }

        /// <summary>Pins the piece to a landmark of its parent. Offsets go inwards from an edge, else right and up.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            piece.Rect.AnchorMin = piece.Rect.AnchorMax = piece.Rect.Pivot = anchor;
            piece.Rect.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            return piece.Floating();
        }

        /// <summary>Covers the parent but for a margin.</summary>
        public SceneObject Filling(Insets margin = default)
        {
            piece.Rect.Stretch(margin);
            return piece.Floating();
        }

        /// <summary>Lays the piece along one whole side of its parent: the top, bottom, left or right anchor.</summary>
        public SceneObject Along(Vector2 side, float thickness, float inset = 0)
        {
            bool across = side.X == Anchor.Centre.X;
            piece.At(side, across ? 0 : inset, across ? inset : 0).Sized(across ? 0 : thickness, across ? thickness : 0);
            piece.Rect.AnchorMin = across ? side with { X = 0 } : side with { Y = 0 };
            piece.Rect.AnchorMax = across ? side with { X = 1 } : side with { Y = 1 };
            return piece;
        }

        /// <summary>In a row or column of a set length, takes the room that the others leave.</summary>
        public SceneObject Growing(float shares = 1) => piece.With(new LayoutItem { Shares = shares });

        public SceneObject Padded(Insets padding) => piece.Set<LayoutGroup>(group => group.Padding = padding);

        /// <summary>Says where a group's children, or a label's words, gather.</summary>
        public SceneObject Aligned(Vector2 anchor)
        {
            piece.Get<LayoutGroup>()?.Alignment = anchor;
            piece.Get<Text>()?.Alignment = anchor;
            return piece;
        }

        /// <summary>Makes every child of a column as wide as the column, or of a row as tall.</summary>
        public SceneObject Stretched() => piece.Set<LineLayout>(line => line.StretchAcross = true);

        /// <summary>Puts a plate behind a row, column or area. Only a panel stops the pointer.</summary>
        public SceneObject On(Plate plate)
        {
            piece.Add(plate.NewImage()).BlocksPointer = plate == Plates.Panel;
            return piece;
        }

        // A piece that has been given a place of its own is left out of its parent's row or column.
        private SceneObject Floating()
        {
            (piece.Get<LayoutItem>() ?? piece.Add(new LayoutItem())).Ignored = true;
            return piece;
        }
    }
}
