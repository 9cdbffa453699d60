namespace Nightlatch.Baker.Pictures.Signs;

/// <summary>The six signs the news teaches, by the game's names.</summary>
internal enum Sign { Teeth, Hands, Eye, Armpit, AuraPhoto, Ear }
