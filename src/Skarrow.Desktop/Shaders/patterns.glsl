// What each kind of surface draws over its paint. The figures are those of its factory in Surface.cs.
uniform vec4 pattern;
// Red is fine grain, green broad billows, blue and alpha the slopes of ripples.
uniform sampler2D noise;

// How much of a pixel of the given width lies within halfWidth of 0.
float stripe(float x, float halfWidth, float pixelWidth) {
    return saturate((halfWidth - abs(x)) / pixelWidth + .5) * min(1., 2. * halfWidth / pixelWidth);
}

// The signed distance to the nearest multiple of the period.
float nearest(float x, float period) { return (fract(x / period + .5) - .5) * period; }

// Soft blotches from -1 to 1, which hide where the noise repeats for less than a second look-up costs.
float blotches(vec2 p) {
    vec2 bend = abs(fract(p.yx * .61) - .5);
    vec2 wave = abs(fract(p + bend * 1.3) - .5) * 4. - 1.;
    return wave.x * wave.y;
}

#if defined(GRAIN)
void applyPattern(inout Material m) {
    vec3 world = place + eye, facing = abs(m.normal);
    vec2 p = facing.y > .5 ? world.xz : vec2(facing.x > facing.z ? world.z : world.x, world.y);
    vec2 grain = texture(noise, p / pattern.x).rg - .5;
    float mottle = grain.r * 1.3 + grain.g * .6 + blotches(p / (pattern.x * 7.3)) * .35;
    m.albedo *= 1. + mottle * pattern.y * 1.6;
#ifndef PLAIN
    vec2 width = fwidth(p) + 1e-4;
    float slab = max(pattern.w, 1e-3);
    float joint = max(stripe(nearest(p.x, slab), .02, width.x), stripe(nearest(p.y, slab), .02, width.y));
    float slabShade = (hash(floor(p / slab)) - .5) * .22 * saturate(1. - (width.x + width.y) / slab);
    m.albedo *= pattern.w > 0. ? 1. + slabShade - joint * .5 : 1.;
#endif
    m.metal = pattern.z;
    m.smoothness = .34 + grain.r * .2;
}

#elif defined(ROAD)
void applyPattern(inout Material m) {
    float laneWidth = pattern.y, halfWidth = pattern.x * laneWidth * .5, twoWay = pattern.z;
    vec2 width = fwidth(uv) + 1e-4;
    vec2 grain = texture(noise, uv * vec2(.3, .09)).rg - .5;
    float fromLine = nearest(uv.x + halfWidth, laneWidth), fromMiddle = abs(uv.x);
    float tracks = saturate(1. - abs(abs(fromLine) - laneWidth * .27) * 2.);

    float dashes = stripe(fromLine, .075, width.x) * stripe(nearest(uv.y, 9.), 1.7, width.y)
        * step(twoWay, fromMiddle) * step(fromMiddle, halfWidth - 1.);
    float white = dashes + stripe(fromMiddle - halfWidth + .15, .09, width.x);
    float yellow = stripe(fromMiddle - .16, .06, width.x) * twoWay;

    vec3 asphalt = m.albedo * (1. - .22 * tracks + blotches(uv * vec2(.07, .019)) * .14);
    m.albedo = mix(mix(asphalt, vec3(.8), white), vec3(.9, .52, .04), yellow) * (1. + grain.r * .75 + grain.g * .25);
    m.metal = 1.;
    m.smoothness = .36 + .1 * tracks + grain.r * .16;
}

#elif defined(FACADE)
// How deep the windows of a plain wall sit, in metres; glass walls have theirs flush.
const float recess = .32;

void applyPattern(inout Material m) {
    vec2 bays = uv / pattern.xy, width = fwidth(bays) + 1e-4, cell = fract(bays) - .5;
    // Each building has its own style, drawn from its colour: tall or wide windows, and ledges or none.
    float style = hash(floor(color.rg * 40. + .37) + 7.), plain = 1. - m.metal;
    vec2 shape = style < .33 ? vec2(.2, .31) : style < .66 ? vec2(.29, .26) : vec2(.36, .21);
    vec2 halfSize = mix(vec2(.46, .39), shape, plain);
    float isWall = step(pattern.z, uv.y - (cell.y + .5) * pattern.y + .01) * step(abs(m.normal.y), .5);
    // Far away, windows melt into their average instead of flickering.
    float blur = saturate(max(width.x, width.y) * 1.6 - .6);
    float opening = stripe(cell.x, halfSize.x, width.x) * stripe(cell.y, halfSize.y, width.y);
    float frame = stripe(cell.x, halfSize.x + .035, width.x)
        * stripe(cell.y + .015, halfSize.y + .04, width.y) * isWall;

    float room = hash(floor(bays) + floor(color.rg * 40. + .37)), mood = fract(room * 37.);
    float lit = mix(step(room, pattern.w), pattern.w, blur);
    vec3 wall = mix(m.albedo, m.albedo * .6 + .25 * plain, frame);
#ifdef PLAIN
    // Flush panes without sills, ledges, blinds or mullions: the same windows for much less work.
    float glass = mix(opening, 4. * halfSize.x * halfSize.y, blur) * isWall, blind = 0.;
    float underLintel = saturate((halfSize.y - cell.y) * 9.);
#else
    // The pane sits back in the wall: seen at a slant, a reveal of wall shows on the far side of the opening.
    vec3 across = normalize(cross(vec3(0, 1, 0), m.normal) + 1e-5);
    across *= sign(dot(dFdx(place), across) * dFdx(uv).x + dot(dFdy(place), across) * dFdy(uv).x + 1e-7);
    vec3 look = normalize(place);
    vec2 slant = vec2(dot(look, across), look.y) / max(-dot(look, m.normal), .25);
    vec2 sunk = cell + slant * recess * plain / pattern.xy;
    float pane = stripe(sunk.x, halfSize.x, width.x) * stripe(sunk.y, halfSize.y, width.y);
    float reveal = opening * (1. - pane) * isWall * (1. - blur);
    float sill = stripe(cell.x, halfSize.x + .06, width.x) * stripe(cell.y + halfSize.y + .035, .03, width.y)
        * isWall * plain;

    // A ledge runs along the floor of every storey of some buildings, with its shadow under it.
    float fromFloor = nearest(bays.y, 1.);
    float ledges = step(.45, fract(style * 13.)) * plain * isWall;
    float ledge = stripe(fromFloor, .035, width.y) * ledges;
    float underLedge = stripe(fromFloor + .08, .045, width.y) * ledges;

    float mullion = 1. - stripe(sunk.x, .012, width.x);
    float glass = mix(opening * pane * mullion, 4. * halfSize.x * halfSize.y, blur) * isWall;
    float underLintel = saturate((halfSize.y - sunk.y) * 9.);
    float blind = step(halfSize.y * (3. * mood - .6), sunk.y) * plain * (1. - blur);

    vec3 trim = m.albedo * .55 + vec3(.35);
    wall = mix(mix(wall, trim, max(ledge, sill)), wall * .6, underLedge);
    wall = mix(wall, m.albedo * mix(.42, .7, step(cell.y, 0.)), reveal);
#endif
    vec3 panes = mix(vec3(.08, .13, .2) + m.albedo * m.metal * .7, vec3(.32, .3, .27), blind) * (.75 + mood * .5);
    m.albedo = mix(wall, panes * (.4 + .6 * underLintel), glass);
    m.emission += mix(vec3(1.2, .62, .2), vec3(1, .85, .6), mood) * (glass * lit * (.3 + mood * .7) * (.9 + cell.y));
    m.metal = glass * (.85 - blind * .6);
    m.smoothness = mix(.15, .85, glass);
    // Leaning the panes back a little lets them mirror more sky than street.
    m.normal = normalize(m.normal + vec3(0, glass * (.04 + .1 * mood * (1. - blur)), 0));
}

#elif defined(CROWD)
// How much of a pixel of the given width the band from..to of each unit covers: the exact average, so that a band
// narrower than a pixel greys out evenly instead of shimmering.
float band(float x, float from, float to, float pixelWidth) {
    float w = max(pixelWidth, 1e-4), span = to - from;
    vec2 t = vec2(x - w * .5, x + w * .5);
    vec2 covered = floor(t) * span + clamp(fract(t) - from, 0., span);
    return (covered.y - covered.x) / w;
}

vec3 shirtOf(float who) {
    vec3 hue = clamp(abs(fract(who * 7. + vec3(0, .67, .33)) * 6. - 3.) - 1., 0., 1.);
    return mix(vec3(.8), hue * hue, step(.3, fract(who * 53.)) * .92) * (.15 + .7 * fract(who * 29.));
}

void applyPattern(inout Material m) {
    vec2 seats = uv / vec2(.7, 1.1), width = fwidth(seats) + 1e-4;
    float pixelWidth = max(width.x, width.y);
    seats.x += floor(seats.y) * .37;
    vec2 seat = floor(seats);
    float who = hash(seat);

    // Near: a figure in each seat, some cheering, shirts of every colour.
    float cheer = abs(fract(time * (.6 + who) + who * 9.) - .5) * .22 * step(.5, fract(who * 13.));
    vec2 cell = fract(seats) - vec2(.5, cheer);
    float present = step(.12, who);
    float body = saturate((.4 - length((cell - vec2(0, .22)) * vec2(1, 1.05))) / pixelWidth + .5) * present;
    float head = saturate((.19 - length((cell - vec2(0, .7)) * vec2(1, 1.4))) / pixelWidth + .5) * present;
    vec3 skin = vec3(.75, .45, .3) * (.3 + .7 * fract(who * 91.));
    vec3 near = mix(mix(m.albedo * .5, shirtOf(who), body), skin, head);

    // Far: each row a band of shirts under a band of heads, people parted by narrow gaps. The colours drift along the
    // rows with the noise, which its mipmaps average as the rows shrink, so that nothing is left to flicker.
    // Each seat's colour is a straight mix of two noise channels, one texel to a seat, so that the mipmaps give
    // the average of the colours themselves: a fine speckle near by, its mean far off, and nothing that flickers.
    vec2 drift = texture(noise, seats / 256.).rg - .5;
    vec3 shirts = clamp(vec3(.42, .3, .3) + drift.x * vec3(2.4, -.6, -1.8) + drift.y * vec3(-.8, 1.8, 1.2), 0., 1.);
    shirts *= .85;
    shirts += m.albedo * .15;
    // A box over twice the pixel is a little soft, but leaves no moire where the seats are about a pixel apart.
    vec2 spread = width * 2.;
    float people = band(seats.x, .12, .88, spread.x);
    float shirtBand = band(seats.y, .05, .58, spread.y) * people, headBand = band(seats.y, .6, .84, spread.y) * people;
    vec3 crowdSkin = vec3(.55, .33, .22) * (.8 + drift.x);
    vec3 far = m.albedo * .25 * (1. - shirtBand - headBand) + shirts * shirtBand + crowdSkin * headBand;

    m.albedo = mix(near, far, saturate(pixelWidth * 4. - .6));
    // Someone takes a photograph; too far off, a flash would be one pixel that blinks.
    float flash = step(.9993, fract(who * 977. + floor(time * 9. + who * 40.) * .1373));
    m.emission += 6. * flash * saturate(2. - pixelWidth * 4.);
}

#elif defined(WATER)
void applyPattern(inout Material m) {
    vec2 p = place.xz + eye.xz;
    vec2 slope = texture(noise, p * .017 + time * vec2(.008, .003)).ba
        + texture(noise, p.yx * .0043 - time * vec2(.002, .003)).ab - 1.;
    // Mostly the sides of waves that face the eye are seen.
    vec2 lean = slope * .55 - normalize(place.xz) * .11;
    m.normal = normalize(vec3(lean.x, 1, lean.y));
    m.metal = 0.;
    m.smoothness = .86;
}

#else
void applyPattern(inout Material m) {}
#endif
