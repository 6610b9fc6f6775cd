namespace Showroom.Platform.Input;

public enum PointerButton { Left, Right, Middle }
