namespace Vroomery.Game;

/// <summary>Settles the <see cref="UiScrollBase"/> beside it on an item once the finger lets go.</summary>
public class UiSnapScroll : Component
{
    const float AutoCorrectDelay = 0.2f;

    public Ease _typeEase = Ease.OutQuad;

    /// <summary>A release between these speeds is a swipe to the next item. A faster one coasts until it has slowed to the lower.</summary>
    public float _minThresholdVelocity = 1000, _maxThresholdVelocity = 5000;

    public float _tweenDuration = 0.4f;

    /// <summary>Centres the first item shortly after the list is bound.</summary>
    public bool _autoCorrectOnInit;

    UiScrollBase _uiScrollBase = null!;
    Routine? _onEndDrag;
    Tween? _tweenContent;

    ScrollView List => _uiScrollBase.ScrollRect;

    float Velocity => PositionsAxis.GetAxisProp(ref List.Velocity, _uiScrollBase.ScrollType);

    public void InitScroll()
    {
        _uiScrollBase = Require<UiScrollBase>();
        _uiScrollBase.BeginDrag += OnBeginDrag;
        _uiScrollBase.EndDrag += OnEndDrag;
        if (_autoCorrectOnInit)
            After(AutoCorrectDelay, () => GoPage(0)).InRealTime();
    }

    public void GoPage(int to)
    {
        StopOnEndDragCoroutine();
        Move(_uiScrollBase.GetId(to));
    }

    public void StopOnEndDragCoroutine() => _onEndDrag?.Stop();

    protected virtual void OnBeginDrag()
    {
        _tweenContent?.Kill();
        StopOnEndDragCoroutine();
    }

    protected virtual void OnEndDrag()
    {
        // A column counts its items downwards, against its axis.
        var onwards = _uiScrollBase.ScrollType == ScrollType.Horizontal ? -1 : 1;
        if (MathF.Abs(Velocity) > _minThresholdVelocity && MathF.Abs(Velocity) < _maxThresholdVelocity)
            GoPage(_uiScrollBase.CurrentId + onwards * MathF.Sign(Velocity));
        else
            _onEndDrag = Run(Settle());
    }

    IEnumerable<Wait> Settle()
    {
        float speed;
        do
        {
            speed = MathF.Abs(Velocity);
            yield return Wait.EndOfFrame;
        }
        while (speed > _minThresholdVelocity);
        Move(_uiScrollBase.CurrentId);
    }

    void Move(int id)
    {
        if (_uiScrollBase.Items.Count == 0)
            return;

        var content = List.Content.Node;
        var centred = PositionsAxis.GetInverseDistance(content.Parent!, _uiScrollBase.Items[id].Node.Position.XY(), content.Position.XY());
        List.Velocity = Vector2.Zero;
        _tweenContent?.Kill();
        _tweenContent = content.MoveLocalTo(centred.AtZ(content.LocalPosition.Z), _tweenDuration).Eased(_typeEase);
    }
}
