namespace Halvyn.Framework.Advertisement;

public delegate void OnAdSuccess(bool isClicked);

/// <summary>An advert could not be shown, or ended without success.</summary>
public delegate void OnAdFailed();
