// What is the same for every draw of a view; FrameUniforms.cs mirrors it. Places are relative to the eye, and colours
// are linear.
layout(std140) uniform Frame {
    vec3 eye;           float time;
    vec3 sun;           float hazeDensity;
    vec3 sunColor;      float shadowTexel;
    vec3 zenith;        float stars;
    vec3 midSky;        float cloudCover;
    vec3 horizon;       float sunDisc;
    vec3 sunGlow;       float stripLights;
    vec3 skyLight;      float shadowMapSize;
    vec4 groundLight;
    vec4 fillDirection;
    vec4 fillLight;
    vec4 cloudLight;
    vec4 cloudShade;
    mat4 toShadowMap;
};

float saturate(float x) { return clamp(x, 0., 1.); }
float square(float x) { return x * x; }
float pow4(float x) { return square(square(x)); }
float pow8(float x) { return square(pow4(x)); }

float hash(vec2 p) {
    vec3 q = fract(p.xyx * .1031);
    q += dot(q, q.yzx + 33.33);
    return fract((q.x + q.y) * q.z);
}

// 1 under the sun, falling to 0 well before the opposite side.
float sunward(vec3 direction) { return pow8(dot(direction.xz, sun.xz) * .5 + .5 + direction.y * sun.y * .5); }

vec3 hazeColor(vec3 direction) { return mix(horizon, sunGlow, sunward(direction)); }

// The one sky, which is also what glossy paint mirrors.
vec3 sky(vec3 direction) {
    float low = square(1. - max(direction.y, 0.));
    float glow = sunward(direction);
    vec3 above = mix(zenith, midSky + sunGlow * (glow * .3), low * (.7 + .3 * low));
    return mix(above, mix(horizon, sunGlow, glow), pow4(low));
}

// A filmic curve and the screen's gamma. Every shader ends with it, which saves a pass over the whole view.
vec3 toScreen(vec3 light) {
    vec3 c = light * .85;
    return sqrt(clamp(c * (2.51 * c + .03) / (c * (2.43 * c + .59) + .14), 0., 1.));
}
