#ifdef VERTEX
#include screen
#endif

#ifdef FRAGMENT
#include frame

in vec2 screen;
out vec4 pixel;

// The rays through the right and top edges, less the middle one, and the middle one.
uniform vec3 right, up, forward;
uniform sampler2D noise;

float starlight(vec3 direction) {
    vec2 grid = direction.xz / (1. + abs(direction.y)) * 70.;
    float star = hash(floor(grid));
    vec2 offset = fract(grid) - .2 - .6 * fract(star * vec2(37, 91));
    return saturate(1. - dot(offset, offset) * 90.) * pow8(pow4(star)) * saturate(direction.y * 4. - .3);
}

void main() {
    vec3 direction = normalize(forward + right * screen.x + up * screen.y);
    float towardsSun = max(dot(direction, sun), 0.), nearSun = pow8(towardsSun);
    vec3 light = sky(direction) + stars * starlight(direction);
    float disc = saturate((towardsSun - .9993) * 7000.) * 3., aureole = nearSun * .0011 / (1.0022 - towardsSun);
    light += sunColor * (sunDisc * (disc + aureole));

    vec2 overhead = direction.xz / (abs(direction.y) + .14) * vec2(.11, .17) + vec2(.35 + time * .0012, .1);
    vec2 billows = textureLod(noise, overhead, 0.).rg;
    float thickness = billows.g + (billows.r - .5) * .1 - mix(.75, .25, cloudCover);
    float cover = smoothstep(0., .12, thickness) * saturate(direction.y * 8. - .15) * step(.01, cloudCover);
    vec3 cloud = mix(cloudLight.rgb * (.7 + nearSun), cloudShade.rgb, smoothstep(.04, .26, thickness));
    light = mix(light, cloud, cover * .82);

    // A speck of noise hides the steps of so smooth a gradient.
    float dither = fract(dot(gl_FragCoord.xy, vec2(.7548777, .5698403))) - .5;
    pixel = vec4(toScreen(light) + dither / 255., 1);
}
#endif
