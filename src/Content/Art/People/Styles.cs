/*
 * Lists the choices that make up a look. Wardrobe indexes hair styles and beards by enum value for
 * the save file, so reordering those changes saved looks.
 */
namespace Homeground.Content.Art.People;

public enum Face { Smile, Grin, Keen, Bright, Gentle }

public enum HairStyle { Crop, Quiff, Curls, Mohawk, Spikes, Bun, Bob, Ponytail, Buzz, Bald }

public enum BeardStyle { None, Chinstrap, Goatee, Full, Long, Sideburns, Pointed, Tuft }

public enum MoustacheStyle { None, Thin, Thick, Horseshoe, Handlebar, Walrus }

public enum HatStyle { None, Cap, BackwardCap, Beanie, Headband, Bucket }

public enum ShirtPattern { Plain, Band, Stripes, Hoops, Sash, Halves, Chevron }
