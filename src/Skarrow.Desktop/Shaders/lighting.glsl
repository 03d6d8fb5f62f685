#if defined(GLOSSY) || defined(FACADE) || defined(WATER)
#define MIRRORS
#elif defined(GRAIN) || defined(ROAD)
#define SHEEN
#endif

#ifdef SHADOW_TAPS
uniform sampler2DShadow shadowMap;

float sunlight(vec3 n) {
    vec3 p = (toShadowMap * vec4(place + n * (shadowTexel * 1.3) + sun * (shadowTexel * .8), 1)).xyz;
#if SHADOW_TAPS == 1
    float lit = texture(shadowMap, p);
#else
    vec3 a = vec3(.7, .3, 0) / shadowMapSize, b = vec3(-a.y, a.x, 0);
    float lit = .25 * (texture(shadowMap, p + a) + texture(shadowMap, p - a)
        + texture(shadowMap, p + b) + texture(shadowMap, p - b));
#endif
    vec2 edge = abs(p.xy - .5);
    return mix(lit, 1., saturate(max(edge.x, edge.y) * 12. - 5.));
}
#else
float sunlight(vec3 n) { return 1.; }
#endif

#ifdef LAMPS
#include lamps
#endif

// How bright a light's highlight is, as a multiple of the light that the surface mirrors.
float highlight(vec3 n, vec3 ray, vec3 toLight, float smoothness) {
    vec3 halfway = normalize(toLight - ray);
    float roughness = square(1. - smoothness) + .015;
    float spread = square(max(dot(n, halfway), 0.)) * (square(roughness) - 1.) + 1.;
    return min(square(roughness / spread) / (max(.1, square(dot(toLight, halfway))) * (4. * roughness + 2.)), 30.);
}

#ifdef MIRRORS
vec3 surroundings(vec3 r, float smoothness) {
    float blur = 1.02 - smoothness;
#if defined(FACADE) && defined(PLAIN)
    // Small panes by the hundred mirror a plainer sky, without the sun's glow.
    vec3 light = mix(midSky, horizon, square(1. - saturate(r.y))) * 1.25;
#else
    vec3 light = sky(r) * 1.25;
#endif
#ifdef GLOSSY
    // Strip lights and a dark skyline give curved paint lines to show its shape by, even in the shade.
    float overhead = saturate((.13 - abs(r.y - .72)) / blur * 3. + .5);
    float beside = saturate((.07 - abs(r.y - .22)) / blur * 3. + .5) * saturate(abs(r.x + r.z * .6) * 3. - 1.2);
    light += (overhead + beside * .8) * stripLights * vec3(1, .96, .92);
#endif
    vec3 ground = groundLight.rgb * (.25 - r.y * .45);
    return mix(ground, light, saturate((r.y + .02) / blur * 2.5 + .5));
}
#endif

vec3 shade(Material m, vec3 ray) {
    vec3 n = m.normal;
    float towardsSun = dot(n, sun);
    vec3 direct = sunColor * (max(towardsSun, 0.) * sunlight(n));
    // The sky is brighter on the sun's side, so walls in the shade differ from each other.
    vec3 hemisphere = mix(groundLight.rgb, skyLight, n.y * .5 + .5) * (1. + .25 * towardsSun);
    vec3 fill = fillLight.rgb * max(dot(n, fillDirection.xyz), 0.);
    vec3 diffuse = direct + (hemisphere + fill) * m.ambient;
    float grazing = pow4(1. - saturate(-dot(n, ray)));
    vec3 mirrored = vec3(0);
#ifdef LAMPS
    addLamps(n, ray, m.smoothness, diffuse, mirrored);
#endif

#if defined(MIRRORS)
    float coat = square(m.smoothness);
    vec3 tint = mix(vec3(.04), m.albedo, m.metal);
    float sharpness = m.smoothness * (1. - .25 * m.metal);
    vec3 around = mix(hemisphere + fill, surroundings(reflect(ray, n), m.smoothness), sharpness);
#if !defined(FACADE)
    mirrored += direct * highlight(n, ray, sun, m.smoothness);
#elif !defined(PLAIN)
    // Windows mirror the sun only faintly, which the plainest look leaves out.
    mirrored += direct * (highlight(n, ray, sun, m.smoothness) * .2);
#endif
#ifdef GLOSSY
    mirrored += fill * highlight(n, ray, fillDirection.xyz, min(m.smoothness, .7));
#endif
    // Metal keeps a little of its diffuse colour, or it would be black under a dark sky.
    return m.albedo * diffuse * (1. - .85 * m.metal) + tint * mirrored + m.emission
        + around * (tint + (1. - tint) * (grazing * .6 + .06) * coat) * m.ambient;
#elif defined(SHEEN)
    // Only a low sun glares off rough ground.
    mirrored += direct * (highlight(n, ray, sun, m.smoothness) * (square(1. - sun.y) * 1.2 + .1))
        + hazeColor(ray) * (grazing * grazing * 1.5);
    return m.albedo * diffuse + mirrored * (.04 * m.metal) + m.emission;
#else
    return m.albedo * diffuse + m.emission;
#endif
}
