namespace Keldrun.Online.Facebook;

public sealed record ShareLink(string Address, string Title, string Description, string PictureAddress);
