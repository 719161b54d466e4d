# 勤続四十年: Dravel is given a goldfish and, step by careful step, lays the fire himself.

flag thanked_pirra thanked_tavrin named latched_window moved_fish placed_file aired_shelves

save 1 "調査係の部屋"
call before_4_1
give key
set stage = 1
music everyday
fullscreen
    第四章　西日の書庫
        >
        十月二十七日。
        町議会は、モルヴェイン号事件の再調査を決めた。
        十八年のあいだ閲覧を禁じられていた調書は、
        月が替われば、議場で読み上げられる。
bg office_gift iris
その朝、出勤すると、私の机の上で何かが泳いでいた。
show pirra_live.smile left
show tavrin_live right
pirra: ドラヴェルさん、勤続四十年おめでとうございます！
    いま、隣町の荷馬車が届けてくれたんです。
まん丸のガラス鉢に、赤い金魚が一匹。
    タイプ打ちのカードが添えてある。
sound paper
fullscreen
    勤続四十年を祝して。
        潮の香の届かぬ書庫に、小さな海を。
        >
        鉢は閲覧机の窓ぎわ、インクのしみの上がよいでしょう。
        虫干しの朝には水を替え、魚は茶碗に移して、
        新しい水を夕方まで日に当ててやってください。
        >
        >　　　　　　　　　　　　　　　　　　同僚一同
目がうるんだせいか、二行目の頭の字が、少し沈んで見えた。
sound item
give card
link bowl
commands until thanked_pirra and thanked_tavrin and named
    - 話す
        side "誰に礼を言おう？"
            - ピラ
                dravel.smile: ピラ君、こんな心づかいを……。
                pirra.shock: えっ。あ、いえ、わたしはそんな、何も。
                ピラ君は、なぜかタヴリン君のほうをちらりと見た。
                    奥ゆかしい娘である。
                set thanked_pirra
            - タヴリン
                dravel.smile: 君に、生き物を選ぶ情緒があったとは。
                tavrin.normal: ……まあ、なんだ。礼ならピラに言いな。
                彼は彼で、ピラ君のほうへあごをしゃくった。
                    手柄をゆずり合うとは、よい職場になったものだ。
                set thanked_tavrin
            - 金魚
                if named
                    ヨソジは、口をぱくぱくさせた。異議なし、であろう。
                else
                    dravel: 四十年の記念ですから、君はヨソジと名乗りたまえ。
                    tavrin.smile: 生まれて半年で、四十路かい。
                    set named
            - back
    - 持ち物
    - think
hide
sound door_open
show halden.smile
halden: おめでとう、ドラヴェル。四十年、よく勤めてくれたね。
    おや、かわいい魚だ。大事にしておやり。
halden.normal: 明日の虫干しが済んだら、書庫は閉めて祭りにおいで。
    午後は全員休みだ。居残りは許さないよ。

save 2 "書庫"
set stage = 2
bg archive_shut wipe_left
music graceful
午後。私は棚の奥から、朱印の押された綴りを下ろした。
link file
ひもを解くのは十八年ぶりだ。ひとりで、ページを改める。
    全四十二枚。欠けはない。ただ――
show pirra_live
pirra: 鉢は、どこに置きましょう。……あ、それが、父の。
dravel.sad: 読み上げの日までは、誰にも見せられん決まりです。
    傷みは軽い。*紙魚に一か所、食われていた*だけで。
pirra.normal: わかっています。十八年待ったので、あと五日くらい。
hide
私はひもを結び直した。彼女に見せられないわけは、
    決まりのほかに、もうひとつある。
sound knock
music suspicion
show selma
selma: 失礼。その調書を、閲覧させてください。
    モルヴェイン号は当社の引き受けでした。
choice "なんと断ろう？"
    - 規則ですので
        selma: 第十四条。存じています。言ってみただけです。
    - なぜ、いまごろ？
        selma.sad: ……帳尻の合わない古い案件が、気になる性分で。
selma.normal: では、あきらめます。……こほっ。ひどい埃ですね。
    お水を一杯、いただけますか。
井戸まで往復して戻ると、ご婦人は*大きな鞄*を提げて、
    戸口で待っていた。調書は、机の上にちゃんとあった。

save 3 "虫干しの朝の書庫"
set stage = 3
fade out wipe
music everyday
fade in wipe
二十八日、快晴。年に一度の*虫干し*である。
    日取りは毎年、空模様を見て、所内の朝礼で決める。
今年は先週の朝礼で、所長の配るお茶を飲みながら、
    今日と決まった。手順は四十年、変えたことがない。
まず、よろい戸を開ける。紙に日は毒なので、
    *開けるのは一年で今日だけ*だ。
sound creak
fade out white
bg archive_day cut
fade in white
look archive_day until moved_fish
    - window 西の窓
        if latched_window
            屋根の向こうから、祭りの太鼓が聞こえる。
        else
            sound lock
            ガラス窓は閉めたまま、掛け金も確かめる。
                かもめに入られた年の教訓である。
            set latched_window
    - desk 閲覧机
        if placed_file
            調書は、机のまん中。一分の狂いもない。
        else
            持ち出す予定の書類は、机のまん中で干す。
                私のこの流儀は、所の者ならみな知っている。
            調書を、ひもを掛けたまま置いた。
                ランプには油を足しておく。むろん、火は入れない。
            set placed_file
    - shelf 書棚
        if aired_shelves
            紙の匂いは、焼き菓子の次によい。
        else
            千九百冊の背を、指一本ぶんずつ引き出していく。
                紙魚が一匹、あわてて逃げた。君かね、犯人は。
            set aired_shelves
    - bowl 金魚鉢
        if not latched_window or not placed_file or not aired_shelves
            水替えは最後にしよう。窓と、書棚と、机が先だ。
        else
            sound splash
            カードのとおり、ヨソジを私の茶碗に移す。
                鉢には澄んだ水をなみなみと張り、しみの上へ。
            bg archive_aired
            dravel.smile: 夕方までの辛抱ですぞ。
            水だけになった鉢が、インクのしみの上で光っている。
            set moved_fish
    - door 扉
        樫の一枚板。下には、紙一枚ほどの隙間しかない。
set stage = 4
sound bell
正午の鐘が鳴った。火の気、なし。人の気、なし。
present "戸締まりをしよう"
    - key
        sound lock
    - card
        もう十一回読んだ。十二回目も、よい文面である。
        again
    - else
        dravel: （これで錠は下りませんな）
        again
この世に一本きりの鍵を、チョッキのポケットに納める。
    完璧な仕事だった。私は鼻歌まじりに、階段を下りた。
fade out

think moustache
    voice elder_hmm
    if stage <= 1
        dravel: （まずは、ふたりに礼を。
            新しい同僚には、名前も要りますな）
    elif stage == 2
        dravel: （見せられぬものは、見せられぬ。誰が相手でも）
    elif stage == 3
        dravel: （窓の掛け金、書棚、机の調書。
            それから、カードにあった金魚の水替えです）
    else
        dravel: （緑の房のついた、あれの出番ですな）
