// Every kind of surface. One of the names in Shading.cs is defined, and any of SHADOW_TAPS, LAMPS, COOKIE, PLAIN.
#ifdef VERTEX
#include mesh
#endif

#ifdef FRAGMENT
#include frame

const float MAX_GLOW = 8.;

in vec3 place;
in vec3 normal;
in vec2 uv;
in vec3 color;
in vec4 finish;
out vec4 pixel;

uniform float opacity;

struct Material {
    vec3 albedo;
    vec3 normal;
    vec3 emission;
    float metal;
    float smoothness;
    float ambient;
};

#include patterns
#include lighting

void main() {
    float nearness = inversesqrt(dot(place, place));
    vec3 ray = place * nearness;
    float depth = hazeDensity / nearness;
    float clearness = 1. / (1. + depth + depth * depth * .7);

#if defined(ADDITIVE)
    // Seen edge-on, a beam thins out instead of ending in a line.
    float body = saturate(abs(dot(normalize(normal), ray)) * 2.5);
    pixel = vec4(color * ((1. + finish.z * MAX_GLOW) * body * clearness * opacity), 0);
#elif defined(UNLIT)
    pixel = vec4(mix(toScreen(hazeColor(ray)), color, clearness), 1) * opacity;
#else
    vec3 albedo = color * color, emission = albedo * (finish.z * MAX_GLOW);
    Material material = Material(albedo, normalize(normal), emission, finish.x, finish.y, finish.w);
    applyPattern(material);
    pixel = vec4(toScreen(mix(hazeColor(ray), shade(material, ray), clearness)), 1) * opacity;
#endif
}
#endif
