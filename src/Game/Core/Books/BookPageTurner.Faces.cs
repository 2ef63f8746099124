namespace Vantoro.Fennick;

public sealed partial class BookPageTurner
{
    [Authored] private bool enableShadowEffect = true;

    /// <summary>The mask whose edge is the fold; it holds both faces of the leaf.</summary>
    [Authored] public Image ClippingPlane { get; set; } = null!;

    /// <summary>The mask on the other side of the fold, which holds the half being uncovered.</summary>
    [Authored] public Image NextPageClip { get; set; } = null!;

    [Authored] public Image? Shadow { get; set; }
    [Authored] public Image? ShadowLTR { get; set; }

    /// <summary>The face of the turning leaf that carries a page.</summary>
    [Authored] public Image Left { get; set; } = null!;

    /// <summary>The face of the turning leaf that carries the left-page design.</summary>
    [Authored] public Image Right { get; set; } = null!;

    /// <summary>The left half of the resting spread.</summary>
    [Authored] public Image LeftNext { get; set; } = null!;

    /// <summary>The right half of the resting spread.</summary>
    [Authored] public Image RightNext { get; set; } = null!;

    private bool IsForwards => _mode == DiaryFlipMode.Forwards;

    /// <summary>Takes the page off a face. The shadows ride on the faces and stay.</summary>
    public static void DestroyChildrenPopulaters(Transform face)
    {
        foreach (var child in face.Children.Where(child => !child.Name.Contains("Shadow", StringComparison.Ordinal)).ToList())
            child.SceneObject.DestroyNow();
    }

    /// <summary>Measures the book, sizes the eight images to it and shows the resting spread.</summary>
    public void ResetObjects()
    {
        StopAllRoutines();
        canvas ??= GetInParent<Canvas>(includeInactive: true);
        if (canvas is null)
            Log.Error(TRVKCategory.Game, "Having probling finding canvas to get scalefactor", this);
        Curl = new PageCurl(BookPanel.Rect, canvas?.ScaleFactor ?? 1);
        var page = Curl.PageSize;
        var besideTheFold = page + new Vector2(0, 0.6f * page.X);
        Shape(ClippingPlane, new Vector2(2 * page.X, page.Y + (2 * page.X)), new Vector2(1, 0.35f));
        Shape(NextPageClip, besideTheFold, new Vector2(0, 0.12f));
        Shape(Shadow, besideTheFold, new Vector2(1, 0.12f));
        Shape(ShadowLTR, besideTheFold, new Vector2(0, 0.12f));
        Shape(Left, page, Vector2.Zero);
        Shape(Right, page, Vector2.Zero);
        Shape(LeftNext, page, Vector2.UnitX);
        Shape(RightNext, page, Vector2.Zero);
        LayFlat();
    }

    /// <summary>Refills the resting spread. The first has no left page, and the one after the last no right page.</summary>
    public void UpdatePages()
    {
        ShowLeftPage(LeftNext, _book.Index > 0 && _book.Index <= TotalPageCount);
        ShowPage(RightNext, _book.Index);
    }

    /// <summary>Places everything for the lifted corner being pulled towards a point.</summary>
    public void UpdateBookToPoint(Vector2 point)
    {
        _followPoint = point;
        _cornerOfPage = Curl.CalculateCornerPosition(point);
        var (foot, lean) = Curl.Calc_T0_T1_Angle(_cornerOfPage, _mode);
        var (front, back, uncovered, shadow) = IsForwards ? (Left, Right, RightNext, Shadow) : (Right, Left, LeftNext, ShadowLTR);
        var bottomEdge = IsForwards ? foot - _cornerOfPage : _cornerOfPage - foot;

        Pose(NextPageClip, BookPanel, foot, lean);
        Pose(ClippingPlane, BookPanel, foot, lean);
        Pose(uncovered, NextPageClip.Transform, Curl.SpineBottom, 0);
        Pose(front, ClippingPlane.Transform, Curl.SpineBottom, 0);
        Pose(back, ClippingPlane.Transform, _cornerOfPage, MathF.Atan2(bottomEdge.Y, bottomEdge.X) * Maths.RadToDeg);
        Pose(shadow, back.Transform, foot, lean);
    }

    private static void Shape(Image? image, Vector2 size, Vector2 pivot)
    {
        if (image?.SceneObject.RectTransform is not { } rect)
            return;

        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f);
        (rect.SizeDelta, rect.Pivot) = (size, pivot);
    }

    /// <summary>Puts an image on top of a parent's other children, at a point and angle given in the book's own space.</summary>
    private void Pose(Image? image, Transform parent, Vector2 point, float angle)
    {
        if (image?.Transform is not { } part)
            return;

        if (part.Parent != parent)
            part.SetParent(parent, keepWorld: false);
        part.SetAsLastSibling();
        part.Position = BookPanel.TransformPoint(point.WithZ(0));
        part.Angle = BookPanel.Angle + angle;
    }

    private void DressLeaf()
    {
        var side = IsForwards ? 0 : 1;
        ClippingPlane.SceneObject.RectTransform.Pivot = new Vector2(1 - side, 0.35f);
        NextPageClip.SceneObject.RectTransform.Pivot = new Vector2(side, 0.12f);
        Left.SceneObject.RectTransform.Pivot = Right.SceneObject.RectTransform.Pivot = new Vector2(side, 0);
        ShowLeaf(true);
        ShowLeftPage(Right, true);
        if (IsForwards)
        {
            ShowPage(Left, _book.SkippedFromIndex >= 0 ? _book.SkippedFromIndex : _book.Index);
            ShowPage(RightNext, _book.Index + 1);
        }
        else
        {
            ShowPage(Left, _book.Index - 1);
            ShowLeftPage(LeftNext, _book.Index > 1);
        }

        _book.SkippedFromIndex = -1;
    }

    private void LayFlat()
    {
        Pose(LeftNext, BookPanel, Curl.SpineBottom, 0);
        Pose(RightNext, BookPanel, Curl.SpineBottom, 0);
        ShowLeaf(false);
        UpdatePages();
        IsFlipping = _pageDragging = _followsPointer = false;
    }

    private void ShowLeaf(bool isShown)
    {
        Left.SceneObject.SetActive(isShown);
        Right.SceneObject.SetActive(isShown);
        Shadow?.SceneObject.SetActive(isShown && enableShadowEffect && IsForwards);
        ShadowLTR?.SceneObject.SetActive(isShown && enableShadowEffect && !IsForwards);
    }

    private void ShowPage(Image face, int index)
    {
        DestroyChildrenPopulaters(face.Transform);
        if (_book.CanLoadPageFromIndex(index))
            _bookPageLoader.LoadPage(index, face.Transform, instant: false);
    }

    private void ShowLeftPage(Image face, bool hasDesign)
    {
        DestroyChildrenPopulaters(face.Transform);
        if (hasDesign)
            _bookPageLoader.LoadLeftPage(face.Transform);
    }
}
