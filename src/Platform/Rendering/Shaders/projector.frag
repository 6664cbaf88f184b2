#include "depth.glsl"

// Up to four projectors that share a lens and the same depths, such as the two looks of one sprinkler's wet round on
// the floor, are laid in one pass: the depth is read and the point found once, and each picture is laid over the ones
// before it. LAYERS2 to LAYERS4 tell how many.
uniform sampler2D uPicture0;
uniform sampler2D uPicture1;
uniform sampler2D uPicture2;
uniform sampler2D uPicture3;
uniform mat4 uWorldToProjector; // to the lens that spans them all
uniform vec4 uColors[4];        // clear for a layer not in use
uniform vec4 uLayers[4];        // the layer's depth from the shared one, scale and offset; whether a disc; whether it covers
uniform vec2 uPixel;            // the size of a pixel of the picture, 0..1

out vec4 fragment;

void layOver(sampler2D picture, int i, vec3 at, inout vec3 light, inout float through) {
    float depth = at.z * uLayers[i].x + uLayers[i].y;
    vec4 color = textureLod(picture, at.xy * 0.5 + 0.5, 0.0) * uColors[i];
    color.a *= step(max(abs(at.x), max(abs(at.y), abs(depth))), 1.0);
    color.a *= 1.0 - uLayers[i].z * smoothstep(0.45, 1.0, length(at.xy));
    float covered = color.a * uLayers[i].w;
    light = color.rgb * color.a + light * (1.0 - covered);
    through *= 1.0 - covered;
}

void main() {
    vec3 at = (uWorldToProjector * vec4(worldAt(gl_FragCoord.xy * uPixel), 1.0)).xyz;
    vec3 light = vec3(0.0);
    float through = 1.0;
    layOver(uPicture0, 0, at, light, through);
#if defined(LAYERS2) || defined(LAYERS3) || defined(LAYERS4)
    layOver(uPicture1, 1, at, light, through);
#endif
#if defined(LAYERS3) || defined(LAYERS4)
    layOver(uPicture2, 2, at, light, through);
#endif
#ifdef LAYERS4
    layOver(uPicture3, 3, at, light, through);
#endif
    fragment = vec4(light, 1.0 - through);
}
