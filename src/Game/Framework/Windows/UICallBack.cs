namespace Game.Framework.Windows;

/// <summary>Told of something that happened to a window.</summary>
public delegate void UICallBack(UIWindowBase UI, object?[] objs);

/// <summary>What a window's enter or exit animation calls, once, when it has finished.</summary>
public delegate void UIAnimCallBack(UIWindowBase UIbase, UICallBack? callBack, object?[] objs);
