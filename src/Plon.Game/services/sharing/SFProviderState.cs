namespace Plon.Game;

/// <summary>A social network's sign-in state, and the posts waiting for it.</summary>
public sealed record SFProviderState(bool LoggedIn = false, SFSocialStory? CachedStory = null, SFSocialPhoto? CachedPhoto = null);

/// <summary>A post with a link.</summary>
public sealed record SFSocialStory(string Message, string Name, string Caption, string Description, string Link, string PictureUrl);

/// <summary>A post with a picture.</summary>
public sealed record SFSocialPhoto(string Message, string FileName, Texture? Texture, string Payload);
