namespace Vantoro.Fennick;

/// <summary>The part of the child that was touched.</summary>
public enum BodyPart
{
    Face,
    Body,
    OnBedStudy,
}

/// <summary>How the child was touched.</summary>
public enum BodyInputType
{
    Click,
    StartDrag,
    Drag,
    EndDrag,
}
