// Smooths jagged edges by blurring along them.
#ifdef VERTEX
#include screen
#endif

#ifdef FRAGMENT
in vec2 screen;
out vec4 pixel;

uniform sampler2D picture;
uniform vec2 texel;

vec3 at(vec2 offset) { return textureLod(picture, screen * .5 + .5 + offset * texel, 0.).rgb; }
float luma(vec3 color) { return dot(color, vec3(.35, .5, .15)); }

void main() {
    float a = luma(at(vec2(-.5, -.5))), b = luma(at(vec2(.5, -.5)));
    float c = luma(at(vec2(-.5, .5))), d = luma(at(vec2(.5, .5)));
    vec2 along = vec2(c + d - a - b, a + c - b - d);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + max((a + b + c + d) * .03, .02)), -3., 3.) * .3;
    pixel = vec4((at(-along) + at(along)) * .5, 1);
}
#endif
