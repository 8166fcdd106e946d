namespace Orbisk;

/// <summary>The home screen's registry of placed popups.</summary>
public sealed class PopupMainController() : PopupController(new PopupStartLevel()), ISingleton;
